using Cradlewick.Game.Data;

namespace Cradlewick.Game.Economy;

/// <summary>The upgrade of one category. Its value is the percent it adds to the income of that category's rows.</summary>
public sealed class GroupUpgrade(string key, GroupUpgradeData data) : LastingUpgrade(key)
{
    public GroupUpgradeData Data => data;

    /// <summary>Only the first heroine's progress counts, whoever is being played.</summary>
    public bool IsUnlocked => FirstHeroine.week >= data.requirementsWeek || FirstHeroine.data.prestigeLevel > 1;

    private static Person FirstHeroine => GameManager.Instance.persons[0];

    protected override int MaxLevel => data.maxLevel;

    protected override double BasePrice => data.basePrice;

    protected override float PriceFactor => data.coef;

    protected override float BaseValue => data.value;

    protected override float ValueFactor(int level) => data.valueCoef;
}
