/*
 * Builds the reward popups from one template. A Look holds what differs in theme and wording, and
 * Popup turns it into a modal frame with a picture, a line, a video button and a plain collect
 * button, then attaches a RewardPanel that refers to those parts. Build makes the popups that the
 * hub keeps, while Bubble returns its own for MainScreen to hold.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;
using RewardType = Cradlewick.Game.Rewards.RewardPanel.RewardType;

namespace Cradlewick.Scenes.Main;

/// <summary>The reward popups. Each comes with its amount under the picture, or with both amounts on the buttons.</summary>
internal static class RewardPopups
{
    private const string Heart = "icons/heart";
    private const string Diamond = "icons/diamond";

    /// <summary>
    /// Shared by both next-week popups, which differ in layout but not in theme or wording.
    /// </summary>
    private static readonly Look WeekHearts =
        new(RewardType.NextWeek, Tone.Hearts, "inPanels.week", "inPanels.nextWeek", "next-week", Heart);

    private static readonly Look WeekDiamonds =
        new(RewardType.DiamondsReward, Tone.Diamonds, "inPanels.week", "rewardPopup.nursery", "diamonds", Diamond);

    private static readonly Look TimeAway =
        new(RewardType.Offline, Tone.Navigation, "inPanels.welcomeBack", "rewardPopup.offline", "offline", Heart);

    private static readonly Look Treat =
        new(RewardType.Bubble, Tone.Diamonds, "bubbleRewardPanel.yummi", "rewardPopup.bubble", "bubble", Diamond);

    /// <summary>
    /// Week and nursery rewards are built in both layouts, under separate hub fields. The offline
    /// popup is built in one, chosen by the remote setting as it stands when this runs; a later
    /// change of the setting does not rebuild it.
    /// </summary>
    public static ISceneNode[] Build(UIManager hub) =>
    [
        hub.nextWeekRewardPanel = Popup("NextWeekRewardPanel", WeekHearts, amountsOnButtons: false),
        hub.nextWeekRewardNewPanel = Popup("NextWeekRewardNewPanel", WeekHearts, amountsOnButtons: true),
        hub.roomRewardPanel = Popup("RoomRewardPanel", WeekDiamonds, amountsOnButtons: false),
        hub.roomRewardNewPanel = Popup("RoomRewardNewPanel", WeekDiamonds, amountsOnButtons: true),
        hub.offlineRewardPanel = Popup("OfflineRewardPanel", TimeAway, Remote.RewardTextInButton),
    ];

    public static RewardPanel Bubble() => Popup("BubbleRewardPanel", Treat, amountsOnButtons: true);

    private static RewardPanel Popup(string name, Look look, bool amountsOnButtons)
    {
        // With the amount on the button, its row at 312, which is 54 high, stays empty, so the
        // frame can be 50 shorter: 478 instead of 528.
        var frame = new ModalFrame(name, look.TitleKey, amountsOnButtons ? 478 : 528, look.Tone);
        var videoButton = Kit.Button("RewardButton", ModalFrame.MainButton, Tone.Video);
        var plainButton = Kit.PlainButton("ClosePanelButton", "global.collect").AsWayOut();
        var multiplier = Kit.Label("RewardMultiText", Place.Fill(4), Fonts.On(Tone.Hearts, 19), "X3");
        var amount = Kit.Label("RewardText", Place.Row(312, 54, 30), Fonts.Title(42)).WithIcon(look.Currency);
        var plainAmount = Kit.Label("Reward2Text", Place.Right(28, 104, 26), Fonts.Title(18)).WithIcon(look.Currency);

        frame.Holding(
            Kit.Picture("Picture", Place.Top(ModalFrame.ContentTop, 300, 220), $"panels/{look.Picture}").Bobbing(4),
            Kit.Caption("Line", Place.Row(280, 30, 24), Fonts.Prose(20), look.LineKey),
            amount,
            videoButton.With(Kit.Sticker().With(multiplier)),
            plainButton);
        // The second amount is hung on the collect button in both layouts and hidden below where
        // it is not wanted, so RewardPanel gets a label either way.
        plainButton.Image!.With(plainAmount);

        if (amountsOnButtons)
        {
            // The amount was made for a row of the frame. It gets a new place and style here and
            // then moves onto the video button; the bottom margin adds the lip's height, which
            // keeps the number centred on the button's face.
            amount.Rect.Place = Place.Fill(70, 4, 40, 4 + Theme.Lip);
            amount.Style = Fonts.On(Tone.Video, 28);
            videoButton.Image!.With(Kit.Picture("Play", Place.Left(24, 42, 42, dy: -2), "icons/play"), amount);
            // The caption moves to the left half to clear the amount at the right end. It is found
            // by its name, so the name given by Kit.PlainButton matters here.
            plainButton.SceneObject.Find("Caption")!.Rect.Place = Place.Left(30, 130, 24);
        }
        else
        {
            videoButton.Image!.With(Kit.Caption("Caption", Kit.OnButton, Fonts.On(Tone.Video, 25), "global.claim").WithIcon("icons/play"));
            plainAmount.Hidden();
        }

        return frame.SceneObject.Add(new RewardPanel
        {
            rewardType = look.Kind,
            panelAnimator = frame.Animator,
            titleText = frame.Title,
            rewardText = amount,
            reward2Text = plainAmount,
            rewardMultiText = multiplier,
            rewardButton = videoButton,
            closePanelButton = plainButton,
        });
    }

    /// <summary>
    /// Picture is a file name under panels, Currency is a full icon path, and the two keys are
    /// localization keys.
    /// </summary>
    private sealed record Look(RewardType Kind, Tone Tone, string TitleKey, string LineKey, string Picture, string Currency);
}
