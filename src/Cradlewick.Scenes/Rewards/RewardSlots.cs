using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The slots and buttons of the gift panel and the daily panel.</summary>
internal static class RewardSlots
{
    public const float Height = 138;

    /// <summary>Puts the panel's rules on its frame, with a slot for each entry.</summary>
    public static void Furnish(ModalFrame frame, RewardSlotsPanel panel, IEnumerable<RewardBase> entries, Func<int, Place> placeOf)
    {
        panel.rewardBgSprite = RewardKit.Tile;
        panel.rewardBgSpriteTaken = RewardKit.TakenTile;
        panel.bottomSpriteOn = Theme.Pill(Tone.Hearts.Bottom);
        panel.bottomSpriteOff = Theme.Pill(Tone.Navigation.Bottom);
        panel.bottomSpriteTaken = Theme.Pill(Tone.Buy.Bottom);

        frame.Holding(entries.Select((entry, index) => Slot(panel, $"Slot{index}", placeOf(index), entry))).Holding(
            panel.getRewardX2Button = RewardKit.ClaimDoubleButton("GetRewardX2Button"),
            panel.getRewardButton = RewardKit.ClaimButton("GetRewardButton"));
        panel.closeButton = frame.AddCloseButton("CloseButton");
        panel.noThanksDelay = frame.SceneObject.Add(new NoThanksDelay { closePanelButtonGO = panel.getRewardButton.SceneObject });
        frame.And(panel);
    }

    private static Image Slot(RewardSlotsPanel panel, string name, Place place, RewardBase entry)
    {
        bool hasUnit = entry.rewardType is RewardType.Booster or RewardType.FreeSpin or RewardType.Ips;
        float iconSize = hasUnit ? 56 : 70;
        var picture = Art.Get(RewardKit.PictureOf(entry));
        var outline = new Shape(Color.Clear, RewardKit.Tile.Radius) { Border = Tone.Navigation.Top, BorderWidth = 3 };
        panel.rewardIconSprites.Add(picture);
        panel.rewardIconOffSprites.Add(Art.Get("rewards/taken"));

        return Kit.Picture(name, place, RewardKit.Tile).ListedIn(panel.rewardBgImages).With(
            Kit.Picture("Marker", Place.Full, outline).SceneObject.ListedIn(panel.selectImagesGOs),
            Kit.Picture("Frame", Place.Full, RewardKit.ReadyTile).Breathing(1.04f, 1.2f).With(RewardKit.Glow(Place.Top(-10, 104, 104)))
                .SceneObject.ListedIn(panel.rewardFrameImagesGos),
            Kit.Picture("Icon", Place.Top(8, iconSize, iconSize), picture).ListedIn(panel.rewardIconImages),
            Kit.Label("Value", Place.Row(6 + iconSize, 26, 4), Fonts.Title(20)).ListedIn(panel.valueTexts),
            Kit.Label("Unit", Place.Row(86, 18, 2), Fonts.Muted(13)).ListedIn(panel.unitTexts),
            Kit.Picture("Strip", Place.BottomRow(8, 23, 6), panel.bottomSpriteOff).ListedIn(panel.bottomImages).With(
                Kit.Label("Status", Place.Fill(2, 0, 2, 0), Fonts.Title(13).In(Color.White)).ListedIn(panel.bottomTexts)));
    }
}
