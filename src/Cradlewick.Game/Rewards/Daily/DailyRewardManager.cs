using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>Seven rewards, one every 24 hours of network time: counts the days and pays them.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public const string DaysCountKey = "dailyRewardDaysCount";
    private const string LastRewardKey = "lastRewardDateTime";
    private const double IncomeFloor = 1;

    public required DailyData dailyData;
    public int maxDay = 7;

    /// <summary>The days claimed, and so the index of the next one.</summary>
    public int dailyRewardDaysCount;

    /// <summary>The first day was made due at the start of this run.</summary>
    public bool isGetBackTime;

    /// <summary>Kept in the save; no rule reads it.</summary>
    public DateTimeOffset lastRewardDateTime;
    public bool canGetReward;
    public DailyData.DailyReward? currentDailyReward;

    public static bool IsOffered => ProgressGate.ReachedOnline(FirebaseParser.Instance.dailyData.weekToShow);

    public bool IsFinished => dailyRewardDaysCount >= maxDay;

    /// <summary>A day is left and its wait is over.</summary>
    public bool IsDue => !IsFinished && TimeManager.DailyReward.Is24HoursLeft();

    private string UnclaimedKey => $"canGetReward_{dailyRewardDaysCount}";

    /// <summary>Claims the current day, if it is ready. Without the clock the next wait could not begin, so the day is kept.</summary>
    public void GetReward(float multiplier)
    {
        if (!canGetReward || TimeManager.Instance.netTime is null)
            return;

        int day = dailyRewardDaysCount;
        currentDailyReward = dailyData.rewards[day];
        Prefs.SetInt(UnclaimedKey, 0);
        RewardPayout.Prepare(currentDailyReward, RewardPayout.Income(IncomeFloor))(multiplier);

        canGetReward = false;
        TimeManager.DailyReward.Time_DailyTaken();
        Prefs.SetInt(DaysCountKey, ++dailyRewardDaysCount);
        Prefs.SetString(LastRewardKey, lastRewardDateTime.ToString());
        GameEvents.Report("daily_claim", ("is_x2", multiplier > 1), ("daily_id", day));
    }

    /// <summary>Makes the first day due at once, unless that has been done or the day is claimed.</summary>
    public void ArmFirstDay()
    {
        if (isGetBackTime || dailyRewardDaysCount > 0)
            return;

        TimeManager.DailyReward.Time_BackTo_ForFirstTime();
        lastRewardDateTime = TimeManager.DailyReward.Time_GetBackTo();
    }

    [InspectorButton]
    public void ManualOpenDailyRewardPanel() => UIManager.Instance.ShowDailyRewardPanelPanel();

    [InspectorButton]
    public void SetAlmostDone() => TimeManager.DailyReward.Time_TestDebugSetActive();

    // Not left to Start: the online gate may ask first, and with a count of 0 it would make the next day due at once.
    protected override void Initialize() => dailyRewardDaysCount = Prefs.GetInt(DaysCountKey);

    protected override void Start()
    {
        if (dailyRewardDaysCount > 0)
        {
            if (DateTimeOffset.TryParse(Prefs.GetString(LastRewardKey, Time.DeviceLocalNow.ToString()), out var stored))
                lastRewardDateTime = stored;
        }
        else if (HackerKiller.Instance.HaveNetTimeAndInternet())
        {
            ArmFirstDay();
            isGetBackTime = true;
        }

        StartRoutine(OfferDayWhenDue());
    }

    // Each day is offered as it comes due, so the button calls for it while the game stays open too.
    private IEnumerable<Wait> OfferDayWhenDue()
    {
        while (!IsFinished)
        {
            while (!IsOffered || !IsDue)
                yield return Wait.EndOfFrame;

            canGetReward = Prefs.GetInt(UnclaimedKey, 1) == 1;
            if (canGetReward && dailyRewardDaysCount == 0)
                UIManager.Instance.ShowDailyRewardPanelPanel();

            int claimed = dailyRewardDaysCount;
            while (dailyRewardDaysCount == claimed)
                yield return Wait.EndOfFrame;
        }
    }
}
