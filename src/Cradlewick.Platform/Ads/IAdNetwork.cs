namespace Cradlewick.Platform.Ads;

/// <summary>Serves rewarded videos, interstitials and the banner. Its events may be raised on any thread.</summary>
public interface IAdNetwork
{
    event Action? RewardedVideoStarted;

    /// <summary>The video was watched to the end. Carries the placement name it was shown under.</summary>
    event Action<string>? RewardedVideoRewarded;

    event Action? RewardedVideoClosed;

    event Action<AdError>? RewardedVideoShowFailed;

    event Action? InterstitialShowSucceeded;

    event Action? InterstitialOpened;

    event Action? InterstitialClosed;

    event Action<AdError>? InterstitialShowFailed;

    event Action? BannerLoaded;

    event Action<AdError>? BannerLoadFailed;

    /// <summary>A video asked for now would be shown: one is loaded and no ad is on screen.</summary>
    bool IsRewardedVideoAvailable { get; }

    /// <summary>An interstitial asked for now would be shown: one is loaded and no ad is on screen.</summary>
    bool IsInterstitialReady { get; }

    /// <summary>Starts the network. Until then it has nothing to show.</summary>
    void Init(string appKey, params AdUnit[] units);

    void Configure(AdDiagnostics diagnostics);

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    void SetApplicationPaused(bool paused);

    void ShowRewardedVideo(string placementName);

    /// <summary>Loads a video for one named instance, outside the network's own rotation.</summary>
    void LoadDemandOnlyRewardedVideo(string instanceName);

    void LoadInterstitial();

    void ShowInterstitial();

    /// <summary>Loads a banner for the bottom of the screen. It is on display from the moment it has loaded.</summary>
    void LoadBanner(Vector2 size);

    void DisplayBanner();

    void HideBanner();
}
