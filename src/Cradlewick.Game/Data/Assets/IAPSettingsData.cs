namespace Cradlewick.Game.Data;

/// <summary>The shop's packs of hearts: the price of each in diamonds and its size in seconds of income.</summary>
public sealed class IAPSettingsData : BalanceAsset
{
    public double[] diamondPricesForEnergy = [];
    public double[] energyRewardMultipliers = [];
}
