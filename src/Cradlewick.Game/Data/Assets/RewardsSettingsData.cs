namespace Cradlewick.Game.Data;

/// <summary>Spin and gift intervals. Filled from the realtime database; no rule reads it.</summary>
public sealed class RewardsSettingsData : BalanceAsset
{
    public int spinGetIntervalMin;
    public int spinGetCount;
    public int[] giftsGetIntervals = [];
}
