namespace Cradlewick.Game.Data;

/// <summary>The upgrade that raises the income of one category by <see cref="value"/> percent, times a factor per level.</summary>
public sealed class GroupUpgradeData : BalanceAsset
{
    public string groupName = "";
    public double basePrice;
    public float coef;
    public int maxLevel;
    public float value;
    public float valueCoef;
    public int requirementsWeek;
}
