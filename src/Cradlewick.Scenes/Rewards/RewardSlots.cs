/*
 * Fills a reward panel: Furnish sets the panel's shared sprites, adds a slot per entry, then the
 * two claim buttons, the close button and the panel component itself. Slot draws one entry and
 * leaves its texts to Amount, which asks NameOf for a caption key. While building, they register
 * images, texts and scene objects in the panel's lists, so position n in those lists belongs to
 * entry n. This holds only while every slot is built once and in entry order.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The slots and buttons of the gift panel and the daily panel.</summary>
internal static class RewardSlots
{
    /// <summary>
    /// Slot takes its size from the place it is given, so placeOf has to allow for this height. The
    /// strip then starts at 138 - 8 - 23 = 107, just under the lower text line, which ends at 87 +
    /// 18 = 105.
    /// </summary>
    public const float Height = 138;

    /// <summary>Puts the panel's rules on its frame, with a slot for each entry.</summary>
    public static void Furnish(ModalFrame frame, RewardSlotsPanel panel, IEnumerable<RewardBase> entries, Func<int, Place> placeOf)
    {
        panel.rewardBgSprite = RewardKit.Tile;
        panel.rewardBgSpriteTaken = RewardKit.TakenTile;
        panel.bottomSpriteOn = Theme.Pill(Tone.Hearts.Bottom);
        // Has to be set before the slots are built, because Slot starts its strip with this
        // sprite.
        panel.bottomSpriteOff = Theme.Pill(Tone.Navigation.Bottom);
        panel.bottomSpriteTaken = Theme.Pill(Tone.Buy.Bottom);

        frame.Holding(entries.Select((entry, index) => Slot(panel, $"Slot{index}", placeOf(index), entry))).Holding(
            panel.getRewardX2Button = RewardKit.ClaimDoubleButton("GetRewardX2Button"),
            panel.getRewardButton = RewardKit.ClaimButton("GetRewardButton"));
        panel.closeButton = frame.AddCloseButton("CloseButton");
        // Reads getRewardButton, which is assigned in the Holding call above, so this can't move
        // ahead of it.
        panel.noThanksDelay = frame.SceneObject.Add(new NoThanksDelay { closePanelButtonGO = panel.getRewardButton.SceneObject });
        frame.And(panel);
    }

    private static Image Slot(RewardSlotsPanel panel, string name, Place place, RewardBase entry)
    {
        var iconPlace = Place.Top(6, 58, 58);
        var picture = Art.Get(RewardKit.PictureOf(entry));
        var outline = new Shape(Color.Clear, RewardKit.Tile.Radius) { Border = Tone.Navigation.Top, BorderWidth = 3 };
        // One sprite goes into each of the two lists per entry, which keeps them in step with
        // rewardIconImages.
        panel.rewardIconSprites.Add(picture);
        panel.rewardIconOffSprites.Add(Art.Get("rewards/taken"));

        return Kit.Picture(name, place, RewardKit.Tile).ListedIn(panel.rewardBgImages).With(
            Kit.Picture("Marker", Place.Full, outline).SceneObject.ListedIn(panel.selectImagesGOs),
            Kit.Picture("Frame", Place.Full, RewardKit.ReadyTile).Breathing(1.04f, 1.2f).With(RewardKit.Glow(Place.Top(-10, 104, 104)))
                .SceneObject.ListedIn(panel.rewardFrameImagesGos),
            // The icon covers this copy until it gives way to the check mark.
            Kit.Picture("Faded", iconPlace, picture).Configure(faded => faded.Color = Color.White.WithAlpha(0.6f)),
            Kit.Picture("Icon", iconPlace, picture).ListedIn(panel.rewardIconImages),
            Amount(panel, entry),
            Kit.Picture("Strip", Place.BottomRow(8, 23, 6), panel.bottomSpriteOff).ListedIn(panel.bottomImages).With(
                Kit.Label("Status", Place.Fill(2, 0, 2, 0), Fonts.Title(13).In(Color.White)).ListedIn(panel.bottomTexts)));
    }

    /// <summary>How much, and under it of what.</summary>
    private static SceneObject Amount(RewardSlotsPanel panel, RewardBase entry)
    {
        var lowerLine = Place.Row(87, 18, 3);
        var value = Kit.Label("Value", Place.Left(0, 80, 26), Fonts.Title(20)).And(new FitToText()).ListedIn(panel.valueTexts);
        var unit = Kit.Label("Unit", lowerLine, Fonts.Muted(13)).ListedIn(panel.unitTexts);
        var upperLine = Kit.Stack("UpperLine", Place.Row(63, 26), Axis.Horizontal, -3, alignment: 0.5f).With(value);
        var amount = Kit.Node("Amount").With(upperLine, unit);
        if (entry.rewardType is RewardType.Booster or RewardType.Ips)
        {
            (unit.Rect.Place, unit.Style) = (Place.Left(0, 40, 20, dy: 2), Fonts.Title(13));
            // The unit was first hung under the amount; here it joins the value on the upper line,
            // which leaves the lower line to the caption from NameOf.
            upperLine.With(unit.And(new FitToText()));
        }

        // A null key means no caption. An Ips entry gets "rewardKind.income"; a booster other than
        // autoClick and energyX2 falls through to "rewardKind.hearts".
        return NameOf(entry) is { } key ? amount.With(Kit.Caption("Kind", lowerLine, Fonts.Muted(13), key)) : amount;
    }

    // Spins are named by their unit.
    private static string? NameOf(RewardBase entry) => (entry.rewardType, entry.optionalBoosterType) switch
    {
        (RewardType.Ips, _) => "rewardKind.income",
        (RewardType.Diamonds, _) => "rewardKind.diamonds",
        (RewardType.Booster, BonusController.BonusType.autoClick) => "rewardKind.autoclick",
        (RewardType.Booster, BonusController.BonusType.energyX2) => "rewardKind.doubleHearts",
        (RewardType.Booster or RewardType.Energy, _) => "rewardKind.hearts",
        _ => null,
    };
}
