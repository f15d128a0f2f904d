/*
 * Assembles the daily calendar and registers it with the screen. AddTo creates the side button,
 * the frame and the panel component, lets RewardSlots.Furnish lay out one entry list with PlaceOf,
 * and then decorates the last slot. The same data object feeds both the slots and the
 * DailyRewardManager, so the two agree on the days.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The daily rewards: their side button, and a calendar of two rows of three days above a wide seventh.</summary>
internal static class DailyScreen
{
    private const int Columns = 3;
    /// <summary>
    /// Days count from 0, so this is the seventh.
    /// </summary>
    private const int LastDay = 6;
    private const float SlotWidth = 128;
    private const float Gap = 10;

    public static DailyRewardPanel AddTo(MainScreen screen)
    {
        var data = Balance.Current.dailyData;
        var openButton = RewardKit.CallingButton("OpenDailyRewardPanelButton", MainScreen.SidePlace, "icons/calendar").Hidden();
        screen.Hub.openDailyRewardPanelButton = openButton;

        var frame = new ModalFrame("DailyRewardPanel", "dailyReward.dailyReward", 660, width: 452);
        var panel = screen.Hub.dailyRewardPanel = new DailyRewardPanel
        {
            panelAnimator = frame.Animator,
            openButtonAnimator = openButton.SceneObject.Require<Animator>(),
            infoPanel = Kit.Node("InfoPanel", Place.BottomRow(20, 130, 24)),
            nextDayInfo = RewardKit.Countdown("Timer", Place.Row(24, 76), "dailyReward.canBeRewardedEvery24hours", out var time),
            timer = time,
            finishedInfo = Kit.Caption("FinishedInfo", Place.Fill(10), Fonts.Title(22), "dailyReward.allTaken").SceneObject,
        };

        frame.Holding(panel.infoPanel.With(panel.nextDayInfo, panel.finishedInfo));
        RewardSlots.Furnish(frame, panel, data.rewards, PlaceOf);
        // Has to follow Furnish: the initializer above sets no rewardBgImages, and index 6 must
        // exist by now.
        panel.rewardBgImages[LastDay].With(
            Kit.Picture("LeftGift", Place.Top(20, 76, 76, dx: -120), "gifts/box-3"),
            Kit.Picture("RightGift", Place.Top(20, 76, 76, dx: 120), "gifts/box-5"),
            RewardKit.Sparkles(Place.Top(8, 130, 80)));

        screen.Daily.With(openButton);
        screen.Modals.With(frame);
        screen.Managers.With(Compose.Manager(new DailyRewardManager { dailyData = data }));
        return panel;
    }

    private static Place PlaceOf(int day)
    {
        // Integer division picks the row before the multiplication: day 4 gives row 1 and column
        // 1, hence dx 0. Day 6 starts row 2 and spans 3 * 138 - 10 = 404, the width of three slots
        // and two gaps.
        float y = 56 + day / Columns * (RewardSlots.Height + Gap);
        return day == LastDay
            ? Place.Top(y, Columns * (SlotWidth + Gap) - Gap, RewardSlots.Height)
            : Place.Top(y, SlotWidth, RewardSlots.Height, dx: (day % Columns - 1) * (SlotWidth + Gap));
    }
}
