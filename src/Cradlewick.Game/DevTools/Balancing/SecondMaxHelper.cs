/*
 * Passes a clamped slot number to MaxBuyManager and shows what it answers about costs, amounts and
 * caps. The manager is given the slot but no heroine, so personNum does not choose whose costs
 * appear. Reading a property may correct personNum and upgradeType in place.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.DevTools;

/// <summary>The bulk-buying results for one slot of the current heroine, read in the inspector.</summary>
public sealed class SecondMaxHelper : Component
{
    /// <summary>Only bounds the slot.</summary>
    public int personNum;

    public PersonUpgradesOrderEnum upgradeType;
    public int amountToBuy;

    public Person SelectedPerson => UpgradeSlotView.Heroine(ref personNum);

    public int PrestigeLevel => SelectedPerson.data.prestigeLevel;

    public PersonUpgradesData PersonUpgradeDatas => SelectedPerson.Upgrades;

    public double GetCostForBuying => MaxBuyManager.Instance.GetCostForBuying(amountToBuy, Slot());

    public int GetAmountUntilLevelCap => MaxBuyManager.Instance.GetAmountUntilLevelCap(Slot());

    public int GetAmountUntilNextWeek => MaxBuyManager.Instance.GetAmountUntilNextWeek(Slot());

    public int GetAmountCanBuy => MaxBuyManager.Instance.GetAmountCanBuy(Slot());

    public int GetCombinedCap => MaxBuyManager.Instance.GetCombinedCap(Slot());

    public int GetAmountCap => MaxBuyManager.Instance.GetAmountCap();

    /// <summary>
    /// PersonUpgradeDatas is read first and clamps personNum; its number of upgrades then bounds
    /// upgradeType.
    /// </summary>
    private int Slot() => UpgradeSlotView.Slot(ref upgradeType, PersonUpgradeDatas);
}
