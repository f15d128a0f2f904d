namespace Cradlewick.Game.Data;

/// <summary>One upgrade of one heroine's baby: its prices and income, and the level reached.</summary>
public sealed class PersonUpgradeData : BalanceAsset
{
    /// <summary>Run-time state: the levels bought.</summary>
    public int currentLevel;

    public int personNumber;
    public string upgradeName = "";

    /// <summary>"diet", "leisure", "physical" or "relaxation".</summary>
    public string category = "";

    public double baseCost;

    /// <summary>Each level adds <see cref="baseCost"/> / <see cref="coeff"/> to the price.</summary>
    public float coeff;

    /// <summary>The income per second that each level adds.</summary>
    public double ips;

    /// <summary>Run-time state: the requirements are met.</summary>
    public bool isOpen;

    public List<PersonUpgradeData> unlockReqUpgrades = [];
    public List<int> unlockReqLevels = [];
    public int levelCap;

    // What the upgrade's row showed last.
    public double cacheCurrentAdd;
    public double cacheTotalEnergyCost;
    public double cacheEnergyInSec;
    public int oldCurrentLevel = -1;

    public int LevelCap
    {
        get => (int)MathF.Floor(levelCap);
        set => levelCap = value;
    }

    public double NextLevelCost => GetCost(currentLevel);

    public double CurrentEnergyAdd => GetEnergyAddByLevel(currentLevel);

    private double CostStep => baseCost / coeff;

    public double GetCost(int level) => baseCost + CostStep * level;

    /// <summary>The price of buying <paramref name="amount"/> levels: the current level's cost and that of each level gained.</summary>
    public double GetTotalCost(int amount) =>
        (0.5 * amount + 0.5) * CostStep * amount + (baseCost * (amount + 1) + CostStep * ((amount + 1) * currentLevel));

    public double GetEnergyAddByLevel(int level) => ips * level;
}
