/*
 * Composes the older gift panel and connects it to the hub and a GiftManager. The hub receives the
 * labels, boxes and buttons as they are created, and the take buttons call the manager. It relies
 * on GiftScreen.AddTo having run, because it hangs a counter from the hub's gift button and adds
 * the hub's gift reward panel after its own frame to keep that one on top.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The older gift manager and its panel. Both start inactive, and nothing a player can reach activates them.</summary>
internal static class OlderGiftScreen
{
    public static void AddTo(MainScreen screen)
    {
        var hub = screen.Hub;
        var manager = Compose.Manager(new GiftManager { giftData = Balance.Current.giftData }).Hidden();
        var frame = new ModalFrame("GiftPanel", "gifts.title", 580, Tone.Navigation, parameter: "IsShow");
        // Shares its place with GiftTakeButton and is added after it, so while active it lies over
        // that button.
        var cover = Kit.Panel("GiftCounterInPanelButtonPseudo", ModalFrame.OnlyButton, Tone.Disabled.Raised(17));
        // The hub gets just the animator, so code that drives the panel through it must use the
        // parameter name given to the frame.
        hub.giftPanel = frame.Animator;

        frame.Holding(
            Box("CurrentGift", -90, "gifts/box-1").With(
                hub.giftCounterInCurrentSpriteText = Kit.Label("GiftCounterInCurrentSpriteText", Place.BottomRow(8, 26), Fonts.Title(18))),
            hub.giftCounterInNextSprite = Box("GiftCounterInNextSprite", 90, "gifts/box-2").With(
                hub.giftCounterInNextSpriteText = Kit.Label("GiftCounterInNextSpriteText", Place.BottomRow(8, 26), Fonts.Title(18))),
            hub.giftDescriptionText = Kit.Label("GiftDescriptionText", Place.Row(240, 40, 24), Fonts.Title(22)),
            hub.giftRewardTitleText = Kit.Label("GiftRewardTitleText", Place.Row(304, 32, 24), Fonts.Title(20).In(Tone.Buy.Edge)),
            hub.giftRewardDescriptionText = Kit.Label("GiftRewardDescriptionText", Place.Row(338, 30, 24), Fonts.Prose(18)),
            hub.giftTakeX2Button = Kit.VideoButton("GiftTakeX2Button", Place.Bottom(104, 300, 66), "global.claim"),
            hub.giftTakeButton = Kit.TextButton("GiftTakeButton", ModalFrame.OnlyButton, Tone.Buy, "global.collect"),
            hub.giftCounterInPanelButtonPseudo = cover.SceneObject.With(
                hub.giftCounterInPanelText = Kit.Label("GiftCounterInPanelText", Kit.OnButton, Fonts.On(Tone.Disabled, 24))));

        // The buttons exist only once the Holding call above has created them, so the handlers are
        // set here.
        hub.giftTakeButton.onClick.Set(manager.OnClick_TakeGift);
        hub.giftTakeX2Button.onClick.Set(manager.OnClick_TakeGiftX2);
        frame.AddCloseButton("CloseButton").OnClick.Set(hub.HideGiftPanel);
        hub.giftOpenButton.With(
            hub.giftCounterMainUIText = Kit.Label("GiftCounterMainUIText", Place.Right(-74, 70, 20), Fonts.Title(13)).Hidden());

        // Beneath the gift chain's panel, which a payout shows on top of it.
        screen.Modals.With(frame.Hidden(), hub.giftRewardPanel);
        screen.Managers.With(manager);
    }

    /// <summary>
    /// The boxes are 160 wide and centred at -90 and 90, which leaves 20 between them.
    /// </summary>
    private static SceneObject Box(string name, float dx, string art) =>
        Kit.Picture(name, Place.Top(60, 160, 166, dx), RewardKit.Tile).With(Kit.Picture("Box", Place.Top(8, 120, 120), art)).SceneObject;
}
