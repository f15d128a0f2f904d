/*
 * Holds the nursery's texts for the game scene and turns room item types and decor ids into
 * entries. Each group creates its entries from keys made of the group's and the entry's field
 * names. In RoomCategory, Shown handles the window type itself and leaves the rest to
 * GetByRoomType. RoomTitle does the same kind of lookup by number. Both switches have a default
 * arm, so an unexpected value yields an entry instead of an exception.
 */
using Entry = Cradlewick.Game.Data.Localization.LanguageLocalizationBase.Data;

namespace Cradlewick.Game.Data.Localization;

// The entries of the nursery.
public sealed partial class LanguageLocalizationGame
{
    public readonly Instagram instagram = new();
    public readonly RoomButtons roomButtons = new();
    public readonly RoomCategory roomCategory = new();
    public readonly RoomTitle roomTitle = new();

    public sealed class Instagram
    {
        public readonly Entry follow = new("instagram.follow");
    }

    public sealed class RoomButtons
    {
        public readonly Entry buy = new("roomButtons.buy");
        /// <summary>
        /// The underscore avoids the C# keyword and is part of the key too. The shop's entry for
        /// the same word is spelt New, so the two keys do not follow one pattern.
        /// </summary>
        public readonly Entry _new = new("roomButtons._new");
        public readonly Entry preview = new("roomButtons.preview");
        public readonly Entry use = new("roomButtons.use");
    }

    public sealed class RoomCategory
    {
        public readonly Entry bed = new("roomCategory.bed");
        public readonly Entry carpet = new("roomCategory.carpet");
        public readonly Entry chair = new("roomCategory.chair");
        public readonly Entry clock = new("roomCategory.clock");
        public readonly Entry comod = new("roomCategory.comod");
        /// <summary>
        /// Returned for ClosetKey: the switch ties entry and type together, not their names. In the
        /// same way ChildChairKey gives chair and RoomWallKey gives room.
        /// </summary>
        public readonly Entry cupboard = new("roomCategory.cupboard");
        public readonly Entry curtains = new("roomCategory.curtains");
        /// <summary>
        /// GetByRoomType has no arm for this entry, so WindowKey falls to its default and gives
        /// toy. Only Shown returns mobile; swapping one method for the other changes the name of
        /// window items and nothing else.
        /// </summary>
        public readonly Entry mobile = new("roomCategory.mobile");
        public readonly Entry room = new("roomCategory.room");
        public readonly Entry shelf = new("roomCategory.shelf");
        /// <summary>
        /// The default of GetByRoomType, so a RoomItemType added without an arm of its own is named
        /// as a toy and raises no error.
        /// </summary>
        public readonly Entry toy = new("roomCategory.toy");

        /// <summary>The category's name in the records, where the toys at the window and on the floor are both toys.</summary>
        public Entry GetByRoomType(RoomItemType type) => type switch
        {
            RoomItemType.BedKey => bed,
            RoomItemType.CarpetKey => carpet,
            RoomItemType.ChildChairKey => chair,
            RoomItemType.ClockKey => clock,
            RoomItemType.ClosetKey => cupboard,
            RoomItemType.CurtainKey => curtains,
            RoomItemType.ComodKey => comod,
            RoomItemType.ShelfKey => shelf,
            RoomItemType.RoomWallKey => room,
            _ => toy,
        };

        /// <summary>The category's name on the player's screen, which tells the mobile from the toys on the floor.</summary>
        public Entry Shown(RoomItemType type) => type == RoomItemType.WindowKey ? mobile : GetByRoomType(type);
    }

    public sealed class RoomTitle
    {
        /// <summary>
        /// The titles from here to tender stand in the order of ids 0 to 14, but the switch in
        /// GetByDecorId fixes the numbers: 0 gives azure, 4 gives grotto, 14 gives tender. Moving a
        /// field changes nothing; renumbering an arm retitles a style.
        /// </summary>
        public readonly Entry azure = new("roomTitle.azure");
        public readonly Entry berry = new("roomTitle.berry");
        public readonly Entry caramel = new("roomTitle.caramel");
        public readonly Entry forest = new("roomTitle.forest");
        public readonly Entry grotto = new("roomTitle.grotto");
        public readonly Entry lavender = new("roomTitle.lavender");
        public readonly Entry lemon = new("roomTitle.lemon");
        public readonly Entry lollipop = new("roomTitle.lollipop");
        public readonly Entry marine = new("roomTitle.marine");
        public readonly Entry marshmallow = new("roomTitle.marshmallow");
        public readonly Entry meringues = new("roomTitle.meringues");
        public readonly Entry snowy = new("roomTitle.snowy");
        public readonly Entry starry = new("roomTitle.starry");
        public readonly Entry sweet = new("roomTitle.sweet");
        public readonly Entry tender = new("roomTitle.tender");
        /// <summary>
        /// Negative ids end here just as 15 and above do, so an id out of range shows this title
        /// without any error.
        /// </summary>
        public readonly Entry insta = new("roomTitle.insta");

        /// <summary>The title of a decor style; any other index gives that of the bed won by following the game.</summary>
        public Entry GetByDecorId(int id) => id switch
        {
            0 => azure,
            1 => berry,
            2 => caramel,
            3 => forest,
            4 => grotto,
            5 => lavender,
            6 => lemon,
            7 => lollipop,
            8 => marine,
            9 => marshmallow,
            10 => meringues,
            11 => snowy,
            12 => starry,
            13 => sweet,
            14 => tender,
            _ => insta,
        };
    }
}
