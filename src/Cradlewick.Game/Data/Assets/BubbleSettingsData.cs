namespace Cradlewick.Game.Data;

/// <summary>What a floating bubble pays and how often one comes.</summary>
public sealed class BubbleSettingsData : BalanceAsset
{
    public double rewardDiamonds;
    public int adsMultiplier;
    public float ignoreDelayInSec;
    public float rewardedDelayInSec;
    public float showInSec;
}
