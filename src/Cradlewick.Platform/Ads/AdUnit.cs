namespace Cradlewick.Platform.Ads;

/// <summary>The kinds of ad a network serves.</summary>
public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}
