using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>Pays for the time the game was closed or paused, measured by the network clock.</summary>
public sealed class OfflineBonus : Singleton<OfflineBonus>
{
    private const float OfferDelaySeconds = 3;
    private const int ShortestAbsenceMinutes = 4;
    private const double SmallestReward = 100;

    public double reward;
    public DateTimeOffset? pastCloseTime;
    public DateTimeOffset? nowTime;

    // A kill leaves no close time behind, so the stored one follows the game while it runs.
    private const float CloseTimeRefreshSeconds = 1;

    // The player can leave again before claiming; each popup keeps the minutes of its own absence.
    private UnclaimedAbsences? unclaimed;
    private bool isWaitingForClock;
    private float untilCloseTimeRefresh;

    /// <summary>The minutes away that the next claim pays for.</summary>
    public double timeToReward => unclaimed?.Next ?? 0;

    /// <summary>Starts a check of the time away; runs at the start and at every resume.</summary>
    protected override void Initialize()
    {
        if (unclaimed is null)
        {
            unclaimed = new UnclaimedAbsences();
            StartRoutine(Offer(unclaimed.Count));
        }

        // A second wait would measure, and pay, the same absence.
        if (isWaitingForClock)
            return;

        isWaitingForClock = true;
        pastCloseTime = Prefs.HasKey(TimeManager.Offline.OfflineTimeKey) ? TimeManager.Offline.LoadOfflineBonus() : null;
        Log.Info("OFFLINE BONUS: SSSSSS 1");
        StartRoutine(ShowDelay());
    }

    public double GetOfflineReward() => ComputeReward(timeToReward);

    public void OnRewardTaken() => unclaimed?.TakeNext();

    [InspectorButton]
    public void Roll5MinOfWaiting() => TimeManager.Offline.Hack_Rollback5Min();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveCloseTime();
        else
            Initialize();
    }

    protected override void OnQuit() => SaveCloseTime();

    protected override void Update()
    {
        // Not while an absence is being measured: the close time it is measured from must outlive a kill meanwhile.
        untilCloseTimeRefresh -= Time.RealDeltaTime;
        if (untilCloseTimeRefresh > 0 || isWaitingForClock)
            return;

        untilCloseTimeRefresh = CloseTimeRefreshSeconds;
        SaveCloseTime();
    }

    // Play without a connection is play too: the close time follows the clock whenever it has a value.
    private static void SaveCloseTime()
    {
        if (TimeManager.Instance.netTime.HasValue)
            TimeManager.Offline.SaveQuitTimeForOfflineBonus();
    }

    private IEnumerable<Wait> ShowDelay()
    {
        // After a pause the clock still shows the moment of leaving, until the fetch that the resume starts has ended.
        do
            yield return Wait.EndOfFrame;
        while (TimeManager.Instance.IsFetching || !HackerKiller.Instance.HaveNetTimeAndInternet());

        Log.Info("OFFLINE BONUS: SSSSSS 2");
        nowTime = TimeManager.Instance.netTime;
        pastCloseTime ??= nowTime;
        double minutes = (nowTime - pastCloseTime)!.Value.TotalMinutes;

        // The absence turns from a close time into an unclaimed reward in one frame, and so in one save.
        bool pays = minutes >= ShortestAbsenceMinutes && ComputeReward(minutes) > SmallestReward;
        if (pays)
        {
            unclaimed!.Add(minutes);
            TimeManager.Offline.SaveQuitTimeForOfflineBonus();
        }

        isWaitingForClock = false;
        if (pays)
        {
            foreach (var wait in Offer(1))
                yield return wait;
            Log.Info("OFFLINE BONUS: SSSSSS 3");
        }
    }

    private static IEnumerable<Wait> Offer(int rewards)
    {
        yield return Wait.Seconds(OfferDelaySeconds);
        for (int i = 0; i < rewards; i++)
            UIManager.Instance.OpenOfflineRewardPanel();
    }

    private double ComputeReward(double minutes)
    {
        var upgrades = GeneralUpgrades.Instance;
        reward = upgrades.bonusInMinValue * (PassiveEnergy.Stored * 60 * Math.Min(minutes, upgrades.offlineTimeValue) / 100);
        Log.Info($"OFFLINE BONUS: TimeNotInGameMinutes = {minutes}, Reward = {reward}, Proc = {upgrades.bonusInMinValue}");
        return reward;
    }
}
