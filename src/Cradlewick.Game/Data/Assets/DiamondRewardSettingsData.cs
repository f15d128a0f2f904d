namespace Cradlewick.Game.Data;

/// <summary>The diamonds of the video offer and of a birth, and those of the diamond chain's steps.</summary>
public sealed class DiamondRewardSettingsData : BalanceAsset
{
    public double adsReward;
    public double birthReward;
    public double[] threeDiamondRewards = [];
}
