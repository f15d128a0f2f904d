/*
 * Fetches the remote values at start and signals when the wait for them is over. StartService
 * checks the Firebase dependencies and, once they are available, applies the analytics choice,
 * sets the defaults and starts a fetch. FetchComplete activates what arrived and schedules
 * Segmentation. A timer runs beside the fetch, and either of them can set fetchStatusIsUpdated.
 * The display methods only log keys and values.
 */
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.Services.Consent;

namespace Cradlewick.Game.Data;

/// <summary>Fetches and activates the remote values once consent allows it, and tells the loading screen when the wait is over.</summary>
public sealed class RemoteConfigManager : ConsentedService<RemoteConfigManager>
{
    private const float FetchWaitSeconds = 5;

    /// <summary>
    /// Each name here needs a default in RemoteDefaults.Build: DisplayData reads the default by
    /// indexer, which throws KeyNotFoundException for a missing key.
    /// </summary>
    private static readonly string[] DumpedScalars =
    [
        "database_num", "native_ios_rate_us", "which_rate_to_use", "open_room_week", "baby_info_tutr_week",
        "open_diamonds_reward_panel_week", "open_store_week", "instagram_bed_income_multi", "open_best_deal_panel_week",
        "reward_text_in_button", "random_order_room_items", "old_week_rewards", "segment_group_name", "ips_from_prev_prestiges",
        "next_week_reward_from_ugrade_cost", "banner_is_on", "banner_start_week", "banner_offset_m", "banner_offset_x",
    ];

    /// <summary>The fetch has ended, has been given up, or could not be made.</summary>
    public bool fetchStatusIsUpdated;

    /// <summary>
    /// Until this is set, ApplyAnalyticsChoice does nothing, so analytics is not touched before the
    /// dependency check has passed.
    /// </summary>
    private bool isFirebaseInit;

    /// <summary>Never raised: those who wait poll <see cref="fetchStatusIsUpdated"/>.</summary>
    public ControlEvent FetchStatusUpdated => field ??= new();

    [InspectorButton]
    public void DisplayData()
    {
        Log.Info("Current Remote Data:");
        var defaults = RemoteDefaults.Build();
        foreach (string key in DumpedScalars.Concat(RemoteDefaults.JsonKeys()))
        {
            // The type of the default picks the getter: database_num has the int 1 and is read as
            // a long, banner_offset_m has 0.315f and is read as a double.
            object value = defaults[key] switch
            {
                int => Remote.Service.GetLong(key),
                float => Remote.Service.GetDouble(key),
                bool => Remote.Service.GetBool(key),
                _ => Remote.Service.GetText(key),
            };
            Log.Info($"{key}: {value}");
        }
    }

    [InspectorButton]
    public void DisplayAllKeys()
    {
        List("Current Keys:", "");
        List("Keys that begin with \"config_test_s\":", "config_test_s");

        static void List(string header, string prefix)
        {
            Log.Info(header);
            foreach (string key in Remote.Service.GetKeys(prefix))
                Log.Info($"    {key}");
        }
    }

    protected override void StartService() => WhenAvailable(() =>
    {
        // Must come before ApplyAnalyticsChoice, which would otherwise return without passing on
        // the choice.
        isFirebaseInit = true;
        ApplyAnalyticsChoice();
        InitializeFirebase();
    });

    protected override void ApplyAnalyticsChoice()
    {
        if (isFirebaseInit)
            Engine.Host.Analytics.Hosted.SetCollectionEnabled(shareAnalytics);
    }

    private static void WhenAvailable(Action start) => Remote.Service.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
            start();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    });

    private void InitializeFirebase()
    {
        // Set ahead of the network check, so that the defaults are in place even when no fetch is
        // made.
        Remote.Service.SetDefaults(RemoteDefaults.Build());
        Log.Info("RemoteConfig configured and ready!");
        if (Engine.Host.Web.Reachability == NetworkReachability.None)
        {
            fetchStatusIsUpdated = true;
            return;
        }

        // Started before the fetch, so the wait ends after five seconds even if no answer comes.
        // The timer is not cancelled: after an earlier answer it just sets the flag to true again,
        // and a later answer is still activated.
        CoroutineActions.ExecuteAction(FetchWaitSeconds, () => fetchStatusIsUpdated = true);
        Log.Info("Fetching data...");
        Remote.Service.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete(TaskStatus task)
    {
        // The task's status only chooses this log line; what happens next depends on the status of
        // LastFetch.
        Log.Info(task switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var fetch = Remote.Service.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                // Leaves the flag alone, so here the timer ends the wait.
                return;
            case FetchStatus.Failure when fetch.FailureReason == FetchFailureReason.Throttled:
                Log.Info($"Fetch throttled until {fetch.ThrottledUntil}");
                break;
            case FetchStatus.Failure when fetch.FailureReason == FetchFailureReason.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                Remote.Service.ActivateFetched();
                Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time}).");
                // Runs after activation, so that the group name is read from the fetched values.
                // The flag below is set without waiting for it.
                CoroutineActions.ExecuteAction(0.1f, Segmentation);
                break;
        }

        fetchStatusIsUpdated = true;
    }

    private static void Segmentation()
    {
        string segment = Remote.SegmentGroupName;
        // An empty group name sends no event. Otherwise the name itself is the parameter's key,
        // with an empty value.
        if (segment.Length == 0)
            return;

        GameEvents.Send("segments", new() { [segment] = "" });
        Engine.Host.Analytics.Hosted.LogEvent("segments", segment, "");
    }
}
