/*
 * Resolves a typed heroine number and upgrade slot to one PersonUpgradeData and shows its cost,
 * energy and remaining levels as properties. Each lookup runs from SelectedPerson through
 * PersonUpgradeDatas to Upgrade. The lookups clamp personNum, upgradeType and testLevel and store
 * the result, so merely reading a property can change these fields.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.DevTools;

/// <summary>A balancing view of one upgrade of a chosen heroine, read in the inspector.</summary>
public sealed class MaxHelper : Singleton<MaxHelper>
{
    public int personNum;
    public PersonUpgradesOrderEnum upgradeType;
    public int testLevel;
    public int amountToBuy;

    public bool isSelectedX1 => MaxBuyManager.Instance.GetAmountCap() < 9;

    public bool isSelectedX10 => MaxBuyManager.Instance.GetAmountCap() == 10;

    public bool isSelectedMax => MaxBuyManager.Instance.GetAmountCap() >= MaxBuyManager.Max;

    public Person SelectedPerson => UpgradeSlotView.Heroine(ref personNum);

    public int PrestigeLevel => SelectedPerson.data.prestigeLevel;

    public PersonUpgradesData PersonUpgradeDatas => SelectedPerson.Upgrades;

    public double TestCostAtLevel => Upgrade().GetCost(TestLevel());

    public double TestEnergyAddAtLevel => Upgrade().GetEnergyAddByLevel(TestLevel());

    public double CurrentEnergyAdd => Upgrade().CurrentEnergyAdd;

    public int CurrentPersonUpgradeLevel => Upgrade().currentLevel;

    public int CanBuyUntilLevelCap => Upgrade().LevelCap - Upgrade().currentLevel;

    /// <summary>
    /// The nearer of the two limits wins: with 12 levels left to the cap and 5 until the next week,
    /// the result is 5.
    /// </summary>
    public int CanBuyUntilNextWeek => Math.Min(CanBuyUntilLevelCap, MaxBuyManager.Instance.GetAmountUntilNextWeek((int)upgradeType));

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    protected override void Initialize() => Enabled = true;

    private PersonUpgradeData Upgrade() => PersonUpgradeDatas.personUpgradesData[UpgradeSlotView.Slot(ref upgradeType, PersonUpgradeDatas)];

    /// <summary>
    /// The assignment writes the clamped level back, so a typed -3 turns into 0 in the field as
    /// well.
    /// </summary>
    private int TestLevel() => testLevel = Math.Clamp(testLevel, 0, PersonUpgradeDatas.personUpgradesData[0].LevelCap);
}
