using Cradlewick.Game.Services.Consent;
using Cradlewick.Platform.Analytics;

namespace Cradlewick.Game.Services.Analytics;

/// <summary>The wrapper of the social event log.</summary>
public sealed class FBInit : ConsentedService<FBInit>
{
    private const float GameStartDelay = 5;
    private const float EventTrackingDelay = 1.5f;

    private static ISocialAnalytics Social => Engine.Host.Analytics.Social;

    /// <summary>Dropped while the service is not up, and after a refusal: its own switches only stop what it logs by itself.</summary>
    public void LogEvent(string name, Dictionary<string, object>? parameters)
    {
        if (Social.IsInitialized && shareAnalytics)
            Social.LogAppEvent(name, parameters);
    }

    public void LogEvent(GPGevent gameEvent) => LogEvent(gameEvent.ToString(), null);

    public void FBStartGame() => StartRoutine(StartGameIE());

    public void FBEndGame() => LogEvent(GPGevent.game_end);

    public void SetEventTracking(bool on) => CoroutineActions.ExecuteAction(EventTrackingDelay, () =>
    {
        if (on)
            Social.SetDataProcessingOptions([]);
        else
            Social.SetDataProcessingOptions(["LDU"], country: 1, state: 1000);
        SetSwitches(on);
    });

    protected override void StartService()
    {
        Activate();
        FBStartGame();
    }

    protected override void ApplyAnalyticsChoice()
    {
        if (Social.IsInitialized)
            SetSwitches(shareAnalytics);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            FBEndGame();
        else if (IsStarted)
            Activate();
    }

    private static void SetSwitches(bool on)
    {
        Social.SetAutoLogAppEvents(on);
        Social.SetAdvertiserIdCollection(on);
    }

    private void Activate()
    {
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
            return;
        }

        Social.Init(() =>
        {
            // A choice made while the service was not up must hold before it logs anything.
            ApplyAnalyticsChoice();
            Social.ActivateApp();
        });
    }

    private IEnumerable<Wait> StartGameIE()
    {
        yield return Wait.Seconds(GameStartDelay);
        LogEvent(GPGevent.game_start);
    }
}
