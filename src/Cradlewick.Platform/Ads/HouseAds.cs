namespace Cradlewick.Platform.Ads;

/// <summary>An ad network that serves the game's own pictures. It keeps what is on screen; a view draws that and runs its clock.</summary>
public class HouseAds : IAdNetwork
{
    public const float VideoSeconds = 5;

    private static readonly AdError NotLoaded = new(1, "No ad is loaded");

    private readonly Dictionary<string, string> metaData = [];
    private AdUnit[] units = [];
    private string placement = "";
    private bool bannerIsLoaded;
    private bool interstitialIsLoaded;

    public event Action? RewardedVideoStarted;

    public event Action<string>? RewardedVideoRewarded;

    public event Action? RewardedVideoClosed;

    public event Action<AdError>? RewardedVideoShowFailed;

    public event Action? InterstitialShowSucceeded;

    public event Action? InterstitialOpened;

    public event Action? InterstitialClosed;

    public event Action<AdError>? InterstitialShowFailed;

    public event Action? BannerLoaded;

    public event Action<AdError>? BannerLoadFailed;

    /// <summary>The ad that covers the screen, if any.</summary>
    public AdUnit? OnScreen { get; private set; }

    /// <summary>Real seconds for which the ad on screen has been watched.</summary>
    public float Elapsed { get; private set; }

    public bool IsBannerVisible { get; private set; }

    /// <summary>House ads are the same for everyone, so the consent flag and the meta data are only kept.</summary>
    public bool HasConsent { get; private set; }

    public IReadOnlyDictionary<string, string> MetaData => metaData;

    /// <summary>Not while an ad covers the screen: there is one screen, and so one ad at a time.</summary>
    public virtual bool IsRewardedVideoAvailable => units.Contains(AdUnit.RewardedVideo) && OnScreen is null;

    /// <summary>Not while an ad covers the screen, though the next one stays loaded.</summary>
    public bool IsInterstitialReady => interstitialIsLoaded && OnScreen is null;

    /// <summary>Why a full-screen ad that is ready cannot be shown after all.</summary>
    protected virtual AdError? ShowError => null;

    public void Init(string appKey, params AdUnit[] units) => this.units = units;

    public void Configure(AdDiagnostics diagnostics) { }

    public void SetConsent(bool consent) => HasConsent = consent;

    public void SetMetaData(string key, string value) => metaData[key] = value;

    // No frames run during a pause, so a video stands still by itself.
    public void SetApplicationPaused(bool paused) { }

    public void ShowRewardedVideo(string placementName)
    {
        placement = placementName;
        if (TryOpen(AdUnit.RewardedVideo, IsRewardedVideoAvailable, RewardedVideoShowFailed))
            RewardedVideoStarted?.Invoke();
    }

    public void LoadDemandOnlyRewardedVideo(string instanceName) { }

    public void LoadInterstitial() => interstitialIsLoaded = units.Contains(AdUnit.Interstitial);

    public void ShowInterstitial()
    {
        if (!TryOpen(AdUnit.Interstitial, IsInterstitialReady, InterstitialShowFailed))
            return;

        interstitialIsLoaded = false;
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
    }

    public void LoadBanner(Vector2 size)
    {
        IsBannerVisible = bannerIsLoaded = units.Contains(AdUnit.Banner);
        if (bannerIsLoaded)
            BannerLoaded?.Invoke();
        else
            BannerLoadFailed?.Invoke(NotLoaded);
    }

    public void DisplayBanner() => IsBannerVisible = bannerIsLoaded;

    public void HideBanner() => IsBannerVisible = false;

    /// <summary>Plays the ad on screen. A video that reaches its end grants the reward and closes.</summary>
    public void Advance(float realSeconds)
    {
        Elapsed += realSeconds;
        if (OnScreen != AdUnit.RewardedVideo || Elapsed < VideoSeconds)
            return;

        RewardedVideoRewarded?.Invoke(placement);
        Close();
    }

    public void Close()
    {
        var closed = OnScreen;
        OnScreen = null;
        if (closed is not null)
            (closed == AdUnit.RewardedVideo ? RewardedVideoClosed : InterstitialClosed)?.Invoke();
    }

    private bool TryOpen(AdUnit unit, bool isReady, Action<AdError>? failed)
    {
        // Two presses in one frame get one ad.
        if (OnScreen is not null)
            return false;

        if ((isReady ? ShowError : NotLoaded) is { } error)
        {
            failed?.Invoke(error);
            return false;
        }

        (OnScreen, Elapsed) = (unit, 0);
        return true;
    }
}
