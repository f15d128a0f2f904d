/*
 * Passes the game's requests for rewarded videos, interstitials and banners to the network, and
 * turns the network's events back into effects in the game. ShowRewardedVideo stores what a video
 * is for and what it pays; the rewarded event pays it, and the closed or failed event sets game
 * time running again. StartService attaches these handlers, which post their game work to the main
 * thread queue. Interstitials take a similar path without a reward, and their closing restarts the
 * wait of InterstitialAdTimer. A loaded banner stays hidden until BannerManager shows it.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.Services.Consent;
using Cradlewick.Platform.Ads;

namespace Cradlewick.Game.Services.Ads;

/// <summary>The wrapper of the ad network: holds the pending reward, stops game time during an ad and reports each step.</summary>
public sealed class MyIronSource : ConsentedService<MyIronSource>
{
    public static readonly Vector2 BannerSize = new(320, 50);

    private const string NetworkPlacement = "DefaultRewardedVideo";

    // Taken here because the network's callbacks may arrive on a thread that has no engine.
    private readonly IAdNetwork network = Engine.Host.Ads;
    private readonly MainThreadQueue mainThread = Engine.Current.MainThread;

    private BonusTypeEnum m_bonusTypeEnum;
    /// <summary>
    /// Null when no reward is waiting to be paid.
    /// </summary>
    private Action? m_rewardAction;
    /// <summary>
    /// Set by the rewarded event and read at the close, to tell a video watched to its end from one
    /// that was left early.
    /// </summary>
    private bool m_isRewarded;
    private double _timeCheck;
    private bool _result;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    public override void OnShareAdvertisementDataValueSet(bool share)
    {
        // The second value is the inverse of the first: sharing allowed (true) gives do_not_sell
        // "false".
        network.SetConsent(share);
        network.SetMetaData("do_not_sell", share ? "false" : "true");
    }

    /// <summary>Asks the network at most once per second of game time.</summary>
    public bool IsVideoReady()
    {
        // After a query at 10.0 the stored answer serves up to and including 11.0, and the next
        // call after that asks again.
        if (_timeCheck < Time.Now)
        {
            _timeCheck = Time.Now + 1;
            _result = network.IsRewardedVideoAvailable;
        }

        return _result;
    }

    /// <summary>A request that is still pending is replaced, and never paid.</summary>
    public void ShowRewardedVideo(BonusTypeEnum bonusTypeEnum, Action rewardAction)
    {
        // Cleared for each request, or an abandoned video would be reported as rewarded_closed
        // because the one before it had paid.
        m_isRewarded = false;
        m_bonusTypeEnum = bonusTypeEnum;
        m_rewardAction = rewardAction;
        if (!network.IsRewardedVideoAvailable)
            return;

        // Reads m_bonusTypeEnum, so it must come after the assignment above.
        SendRewardStartEvent();
        AFFEventsManager.Instance.AddAdsCounter();
        network.ShowRewardedVideo(NetworkPlacement);
        // Time stops here without waiting for the started event, so both the closed and the failed
        // handler must set it back to 1.
        Time.Scale = 0;
    }

    public void SendRewardStartEvent() => GameEvents.Report("rewarded_start", MainData.Placement(m_bonusTypeEnum));

    public bool IsInterstitialReady()
    {
        // Asking also starts a load when nothing is ready, so a call that returns false prepares a
        // later one.
        if (!network.IsInterstitialReady)
            network.LoadInterstitial();
        return network.IsInterstitialReady;
    }

    /// <summary>An interstitial that the network cannot show now is neither shown nor counted.</summary>
    public void ShowInterstitial()
    {
        if (!network.IsInterstitialReady)
            return;

        AFFEventsManager.Instance.AddAdsCounter();
        network.ShowInterstitial();
    }

    /// <summary>
    /// Called when BannerManager is set up and at every change of pause; does nothing while
    /// Remote.BannerIsOn is false.
    /// </summary>
    public void LoadBanner()
    {
        if (Remote.BannerIsOn)
            network.LoadBanner(BannerSize);
    }

    [InspectorButton]
    public void ShowTestingDebugRewardedVideo() =>
        ShowRewardedVideo(BonusTypeEnum.autoclicker, () => Log.Info("Recieved test-debug reward!"));

    [InspectorButton]
    public void LoadDemandOnlyRewardedVideo() => mainThread.Post(() => network.LoadDemandOnlyRewardedVideo(NetworkPlacement));

    [InspectorButton]
    public void ShowDemandOnlyRewardedVideo() => mainThread.Post(() =>
    {
        if (network.IsRewardedVideoAvailable)
            network.ShowRewardedVideo(NetworkPlacement);
    });

    public void RewardedVideoAdStartedEvent() => mainThread.Post(() => Time.Scale = 0);

    public void RewardedVideoAdRewardedEvent(string placementName) => mainThread.Post(() =>
    {
        m_isRewarded = true;
        GameEvents.Report("rewarded_show", MainData.Placement(m_bonusTypeEnum));
        // The field is emptied before the call, so a repeated event pays nothing, and a reward
        // that itself requests a video keeps the new action it stored.
        var reward = m_rewardAction;
        m_rewardAction = null;
        reward?.Invoke();
    });

    public void RewardedVideoAdClosedEvent() => mainThread.Post(() =>
    {
        Time.Scale = 1;
        if (m_isRewarded)
            GameEvents.Report("rewarded_closed", MainData.Placement(m_bonusTypeEnum));
    });

    public void RewardedVideoAdShowFailedEvent(AdError error) => mainThread.Post(() =>
    {
        Time.Scale = 1;
        GameEvents.Report("rewarded_failed", MainData.Placement(m_bonusTypeEnum), Describe(error));
    });

    public void InterstitialAdShowSucceededEvent() => mainThread.Post(() => GameEvents.Report("interstitial_start"));

    public void InterstitialAdOpenedEvent() => mainThread.Post(() => Time.Scale = 0);

    public void InterstitialAdClosedEvent() => mainThread.Post(() =>
    {
        Time.Scale = 1;
        Log.Info("isRequestedInterstitialAd CLOSED !!!!!!!!!!!!!!");
        // Only the close clears the timer's pending request; after a failed show it stays, and the
        // next upgrade purchase tries again.
        InterstitialAdTimer.InstanceOrNull?.InterstitialAdShowed(false);
        network.LoadInterstitial();
        GameEvents.Report("interstitial_show");
    });

    public void InterstitialAdShowFailedEvent(AdError error) =>
        mainThread.Post(() => GameEvents.Report("interstitial_failed", Describe(error)));

    /// <summary>A new banner starts hidden and waits for the gate.</summary>
    public void BannerAdLoadedEvent()
    {
        // Called directly on the callback's thread, so the banner does not stay visible while the
        // posted work waits for its turn.
        network.HideBanner();
        mainThread.Post(() => BannerManager.Existing?.OnBannerLoaded());
    }

    public void BannerAdLoadFailedEvent(AdError error) => mainThread.Post(() => Log.Info("BANNER FAILED !!!!! "));

    /// <summary>
    /// ManuallyInitialize lets this run once, so each handler is attached once; a second run would
    /// report every event twice.
    /// </summary>
    protected override void StartService()
    {
        network.Init(Engine.Host.Settings.AdsAppKey, AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Banner);
        network.LoadInterstitial();
        network.Configure(AdDiagnostics.TrackNetworkState | AdDiagnostics.ValidateIntegration | AdDiagnostics.DebugLog);

        network.RewardedVideoStarted += RewardedVideoAdStartedEvent;
        network.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
        network.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        network.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
        network.InterstitialShowSucceeded += InterstitialAdShowSucceededEvent;
        network.InterstitialOpened += InterstitialAdOpenedEvent;
        network.InterstitialClosed += InterstitialAdClosedEvent;
        network.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        network.BannerLoaded += BannerAdLoadedEvent;
        network.BannerLoadFailed += BannerAdLoadFailedEvent;
    }

    protected override void OnPause(bool paused)
    {
        network.SetApplicationPaused(paused);
        LoadBanner();
    }

    private static Dictionary<string, object> Describe(AdError error) =>
        MainData.Error($"Code:{error.Code},Description:{error.Description}");
}
