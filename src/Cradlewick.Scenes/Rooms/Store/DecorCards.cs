/*
 * Builds the card that both the store and the wardrobe show for one item. The generic method fills
 * the fields of the given card component while it puts the widgets together, and adds the
 * component to the finished object as its last step, when the fields are set.
 */
using Cradlewick.Game.Rooms;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rooms.Store;

/// <summary>An item's card: its picture, which opens the preview, its name, what it earns, and one action.</summary>
internal static class DecorCards
{
    /// <summary>
    /// Also the size of the node that wraps the social card in the store, so that card takes the
    /// same room in the row.
    /// </summary>
    public static readonly Place CardPlace = Place.Left(0, 140, 226, dy: -1);

    private static readonly Place ActionPlace = Place.BottomRow(7, 44, 7);
    private static readonly Shape Tile = new(Color.Hex(0xE9E0FB), 14) { FillBottom = Color.Hex(0xFBDDEA) };
    private static readonly Shape SocialTile = new(Color.Hex(0xFFF0BE), 14) { FillBottom = Color.Hex(0xFFD3DF) };

    public static T Build<T>(T card, string name, bool isSocial)
        where T : DecorCard
    {
        var actions = new ActionButtons(ActionPlace, 18, "WatchAdButton");
        (card.priceText, card.watchAdText, card.adsFillImage) = (actions.Price, actions.Count, actions.Fill);

        // The mark of the item in use includes a ring round the whole card.
        var ring = Kit.Picture("Ring", Place.Full, new Shape(Color.Clear, 18) { Border = Tone.Buy.Bottom, BorderWidth = 3 });
        // The social card gets a follow button in place of the buying one. The price label still
        // goes in, but hidden, so priceText belongs to a widget of the card in both cases.
        return Kit.Card(name, CardPlace).With(
            card.previewButton = Kit.Button(
                "PreviewButton",
                Place.Row(7, 110, 7),
                isSocial ? SocialTile : Tile,
                null,
                card.itemIconImage = Kit.Picture("ItemIconImage", Place.Center(104, 104), sprite: null),
                Kit.Picture("Lens", Place.BottomRight(2, 2, 28, 28), "nursery/lens")),
            card.itemNameText = Kit.Label("ItemNameText", Place.Row(118, 35, 6), Fonts.Title(14)),
            card.ipsText = Kit.Label("IpsText", Place.Row(154, 18, 6), Fonts.Title(14).In(Tone.Buy.Edge)),
            card.buyButton = isSocial ? ActionButtons.Follow("BuyButton", ActionPlace, 16).With(actions.Price.Hidden()) : actions.Buy(),
            card.watchAdButton = actions.Watch,
            card.useButton = actions.Use,
            card.usedPanel = actions.Used.With(ring)).SceneObject.Add(card);
    }
}
