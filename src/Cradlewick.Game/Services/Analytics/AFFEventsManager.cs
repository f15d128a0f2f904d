/*
 * Keeps three running counts in Prefs and sends a milestone when one of them equals a listed
 * threshold. Initialize loads the counts, then counts this start and checks the day; the ad and
 * level counts grow when other code calls their methods.
 */
namespace Cradlewick.Game.Services.Analytics;

/// <summary>Counts starts, ads and finished levels, and reports a milestone when a count reaches a threshold.</summary>
public sealed class AFFEventsManager : Singleton<AFFEventsManager>
{
    /// <summary>
    /// These strings are the storage keys of existing players, so changing one, even its spelling,
    /// starts that count from zero again.
    /// </summary>
    private const string SessionsKey = "_sesionCounter";
    private const string AdsKey = "_adsCounter";
    private const string LevelsKey = "_levelFinishedCounter";
    private const string FirstOpenDayKey = "_firstOpenDay";

    private readonly int[] sesionCounterN = [1, 3, 5, 10];
    private readonly int[] adsCounterCounterN = [5, 10, 20, 30, 50, 100];
    private readonly int[] levelFinishedCounterN = [1, 3, 7, 14, 30, 60];
    private int sesionCounter;
    private int adsCounter;
    private int levelFinishedCounter;

    public void AddSessionCounter()
    {
        if (!Count(ref sesionCounter, SessionsKey, sesionCounterN))
            return;

        Log.Info($"Sestion_start_{sesionCounter}");
        GameEvents.Milestone($"sessions_start_{sesionCounter}");
    }

    /// <summary>
    /// MyIronSource calls this just before it shows a rewarded video or an interstitial, so one
    /// count covers both.
    /// </summary>
    public void AddAdsCounter()
    {
        if (Count(ref adsCounter, AdsKey, adsCounterCounterN))
            GameEvents.Milestone($"ad_performed_inter_{adsCounter}");
    }

    public void AddLevelFinishedCounter()
    {
        if (Count(ref levelFinishedCounter, LevelsKey, levelFinishedCounterN))
            GameEvents.Milestone($"level_{levelFinishedCounter}_finished");
    }

    /// <summary>Reports the very first start, and the first one on each new day.</summary>
    public void NewSessionDayCheck()
    {
        int newSessionDay = Time.DeviceLocalNow.Day;
        // A missing key means the very first start, which goes on to the report below.
        if (!Prefs.HasKey(FirstOpenDayKey))
            Log.Info(FirstOpenDayKey);
        else if (Prefs.GetInt(FirstOpenDayKey) == newSessionDay)
            return;

        GameEvents.Milestone("day_1_session");
        Prefs.SetInt(FirstOpenDayKey, newSessionDay);
    }

    protected override void Initialize()
    {
        // Loading must come before AddSessionCounter, which would otherwise save 1 over the stored
        // count.
        sesionCounter = Prefs.GetInt(SessionsKey);
        adsCounter = Prefs.GetInt(AdsKey);
        levelFinishedCounter = Prefs.GetInt(LevelsKey);
        AddSessionCounter();
        NewSessionDayCheck();
    }

    /// <summary>Counts one more and says whether that reached a threshold.</summary>
    private static bool Count(ref int counter, string key, int[] thresholds)
    {
        Prefs.SetInt(key, ++counter);
        // The count grows by one, so no threshold is skipped: the third start sends
        // sessions_start_3, the fourth nothing.
        return thresholds.Contains(counter);
    }
}
