namespace Cradlewick.Game.Data;

/// <summary>Whether, and after how many offers of hearts, the diamond offer takes its turn.</summary>
public sealed class DiamondBoosterSettingsData : BalanceAsset
{
    public bool diamondBoosterToggle;
    public int diamondBoosterInterval;
}
