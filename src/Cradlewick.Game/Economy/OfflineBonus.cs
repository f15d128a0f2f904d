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

    // The player can leave again before claiming; each popup keeps the minutes of its own absence.
    private readonly Queue<double> unclaimedMinutes = [];
    private bool isWaitingForClock;

    /// <summary>The minutes away that the next claim pays for.</summary>
    public double timeToReward => unclaimedMinutes.TryPeek(out double minutes) ? minutes : 0;

    /// <summary>Starts a check of the time away; runs at the start and at every resume.</summary>
    protected override void Initialize()
    {
        // A second wait would measure, and pay, the same absence.
        if (isWaitingForClock)
            return;

        isWaitingForClock = true;
        pastCloseTime = Prefs.HasKey(TimeManager.Offline.OfflineTimeKey) ? TimeManager.Offline.LoadOfflineBonus() : null;
        Log.Info("OFFLINE BONUS: SSSSSS 1");
        StartRoutine(ShowDelay());
    }

    public double GetOfflineReward() => ComputeReward(timeToReward);

    public void OnRewardTaken() => unclaimedMinutes.TryDequeue(out _);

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

    private static void SaveCloseTime()
    {
        if (HackerKiller.Instance.HaveNetTimeAndInternet())
            TimeManager.Offline.SaveQuitTimeForOfflineBonus();
    }

    private IEnumerable<Wait> ShowDelay()
    {
        // After a pause the clock still shows the moment of leaving, until the fetch that the resume starts has ended.
        do
            yield return Wait.EndOfFrame;
        while (TimeManager.Instance.IsFetching || !HackerKiller.Instance.HaveNetTimeAndInternet());

        isWaitingForClock = false;
        Log.Info("OFFLINE BONUS: SSSSSS 2");
        nowTime = TimeManager.Instance.netTime;
        pastCloseTime ??= nowTime;
        double minutes = (nowTime - pastCloseTime)!.Value.TotalMinutes;

        yield return Wait.Seconds(OfferDelaySeconds);
        if (minutes < ShortestAbsenceMinutes || ComputeReward(minutes) <= SmallestReward)
            yield break;

        unclaimedMinutes.Enqueue(minutes);
        UIManager.Instance.OpenOfflineRewardPanel();
        TimeManager.Offline.SaveQuitTimeForOfflineBonus();
        Log.Info("OFFLINE BONUS: SSSSSS 3");
    }

    private double ComputeReward(double minutes)
    {
        var upgrades = GeneralUpgrades.Instance;
        reward = upgrades.bonusInMinValue * (PassiveEnergy.Stored * 60 * Math.Min(minutes, upgrades.offlineTimeValue) / 100);
        Log.Info($"OFFLINE BONUS: TimeNotInGameMinutes = {minutes}, Reward = {reward}, Proc = {upgrades.bonusInMinValue}");
        return reward;
    }
}
