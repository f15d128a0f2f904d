namespace Cradlewick.Game.Data;

/// <summary>The pacing of interstitial ads, in seconds, and the weeks of the rate-us popup.</summary>
public sealed class AdsSettingsData : BalanceAsset
{
    public float interstitialStartDelay;
    public float interstitialIntervalDelay;
    public int interstitialStartShowWeek;
    public float interstitialAfterRewardAdDelay;
    public int rateUsFirstStartShowWeek;
    public int rateUsSecondStartShowWeek;
    public int rateUsPerons2StartShowWeek;
}
