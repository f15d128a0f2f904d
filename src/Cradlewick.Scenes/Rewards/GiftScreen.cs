/*
 * Builds the gift chain's button, panel and manager from one shared data object. The hub receives
 * the button, both timer labels and the panel, while the panel holds the box, its sprites and the
 * animators. The frame then takes the box and texts, and Furnish adds a row of slots.
 * OlderGiftScreen reads the hub's gift button and panel, so this AddTo has to run first.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The gift chain: its side button, and a panel with the next box above the day's gifts.</summary>
internal static class GiftScreen
{
    private const float SlotWidth = 88;
    private const float SlotPitch = 93;
    private const int Wrappings = 5;

    public static GiftRewardPanel AddTo(MainScreen screen)
    {
        var hub = screen.Hub;
        var data = Balance.Current.giftData;
        var openButton = RewardKit.CallingButton("GiftOpenButton", MainScreen.SidePlace, "icons/gift").Hidden();
        hub.openGiftRewardPanelButton = openButton;
        hub.giftOpenButton = openButton.SceneObject;
        hub.giftTimerMainUIText = openButton.AddCountdown("GiftTimerMainUIText");

        var frame = new ModalFrame("GiftRewardPanel", "gifts.title", 620, Tone.Navigation, width: 492);
        var shine = Kit.Node("Shine").With(RewardKit.Glow(Place.Center(290, 290)), RewardKit.Sparkles(Place.Fill(-24, 0, -24, 0)));
        // Starts without a sprite; the panel gets the choices in boxSprites. The pivot at 0.85 of
        // the height makes the shaker turn and scale the box about that point instead of its
        // middle.
        var box = Kit.Picture("BoxImage", Place.Full, sprite: null).Configure(image => image.Rect.Pivot = new Vector2(0.5f, 0.85f));
        var panel = hub.giftRewardPanel = new GiftRewardPanel
        {
            panelAnimator = frame.Animator,
            openPanelButtonAnimator = openButton.SceneObject.Require<Animator>(),
            boxImage = box,
            boxSprites = [.. Enumerable.Range(1, Wrappings).Select(number => Art.Get($"gifts/box-{number}"))],
            boxAnimator = Kit.Node("Box", Place.Top(56, 190, 190)).With(shine, box).Add(RewardKit.Shaker(box, shine)),
            readyToGiftText = Kit.Label("ReadyToGiftText", Place.Row(256, 36, 24), Fonts.Title(23)),
            countdownRow = RewardKit.Countdown("GiftTimerInPanelText", Place.Row(0, 76), "gifts.timeForTheNextGift", out var time),
            giftInfoTextGO = Kit.Stack("GiftInfoText", Place.BottomRow(16, 146, 24), Axis.Vertical, 10, alignment: 0.5f),
        };
        // The panel keeps the whole row, but the hub keeps the label inside it.
        hub.giftTimerInPanelText = time;

        frame.Holding(panel.boxAnimator, panel.readyToGiftText, panel.giftInfoTextGO.With(
            panel.countdownRow,
            Kit.Caption("StartsOver", Place.Row(0, 26), Fonts.Muted(16), "gifts.theGiftRefreshesEvery24h")));
        // Centres the slots: five gifts start at -186 and end at 186. With 88 for each slot they
        // reach 230 either side, inside half of the frame's 492.
        float firstX = -(data.gifts.Count - 1) * SlotPitch / 2;
        RewardSlots.Furnish(frame, panel, data.gifts, gift => Place.Top(308, SlotWidth, RewardSlots.Height, firstX + gift * SlotPitch));

        screen.GiftAndWheel.With(openButton);
        screen.Modals.With(frame);
        screen.Managers.With(Compose.Manager(new GiftRewardManager { giftData = data }));
        return panel;
    }
}
