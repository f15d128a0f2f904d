using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Game.UI;

// The popups of a new week and of the time away.
public sealed partial class UIManager
{
    public RewardPanel offlineRewardPanel = null!;

    // A week pays hearts or diamonds. The "new" popups show the amounts on their buttons.
    public RewardPanel nextWeekRewardPanel = null!;
    public RewardPanel roomRewardPanel = null!;
    public RewardPanel nextWeekRewardNewPanel = null!;
    public RewardPanel roomRewardNewPanel = null!;
    public ButtonString openNextWeekPanelButton = null!;

    private readonly HashSet<ReachedWeek> waitingWeeks = [];
    private (ReachedWeek Week, RewardPanel Popup)? lastOpenedWeek;

    public void OpenOfflineRewardPanel() => WhenScreenIsFree(() => offlineRewardPanel.OpenPanel(nameof(OpenOfflineRewardPanel)));

    public void CloseOfflineRewardPanel() => offlineRewardPanel.ClosePanel();

    /// <summary>Offers the reward of the week just reached, unless that very reward is already on the screen or waiting for it.</summary>
    public void ShowNextWeekPanel()
    {
        var week = new ReachedWeek(CurrentPerson, WeekManager.Instance.Upcoming.ShownWeek);
        bool isOnScreen = lastOpenedWeek is { Popup.panelIsOpen: true } open && open.Week == week;
        if (!isOnScreen && waitingWeeks.Add(week))
            WhenScreenIsFree(() => OpenWeekPopup(week));

        if (RoomIsOffered)
            SetRoomButtonsActive(true);
    }

    private void OpenWeekPopup(ReachedWeek week)
    {
        waitingWeeks.Remove(week);
        bool isCurrent = week.Heroine == CurrentPerson;

        // The last week ends in the birth, also when one purchase has crossed all of it.
        if (week.Heroine.week == Balance.Weeks || (isCurrent && WeekManager.Instance.Upcoming.Day >= MainData.daysOfPregnancy))
            return;

        // A popup pays the current heroine's week, so one whose heroine has been left meanwhile waits for her return.
        Prefs.SetInt(SaveKeys.WeekRewardOpen(week.Heroine.personNum), 1);
        if (!isCurrent)
            return;

        bool paysDiamonds = MainData.Instance.RoomReward(isTake: false) != 0;
        var popup = Remote.RewardTextInButton
            ? paysDiamonds ? roomRewardNewPanel : nextWeekRewardNewPanel
            : paysDiamonds ? roomRewardPanel : nextWeekRewardPanel;
        lastOpenedWeek = (week, popup);
        popup.OpenPanel(nameof(ShowNextWeekPanel));
    }

    private void WireWeekRewards() => openNextWeekPanelButton.onClick.Set(() => nextWeekRewardPanel.OpenPanel(nameof(Initialize)));

    private readonly record struct ReachedWeek(Person Heroine, int Number);
}
