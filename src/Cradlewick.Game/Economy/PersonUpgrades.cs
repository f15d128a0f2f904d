using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The upgrade levels of every heroine's babies, and the purchase that raises them.</summary>
public sealed class PersonUpgrades : Singleton<PersonUpgrades>
{
    private const double MinCostWithNothingToBuy = 100;

    public required PersonUpgradeDataWithPersonNumWithPrestiges datas;

    /// <summary>The upgrades of the current heroine's current baby.</summary>
    public PersonUpgradesData Current => GameManager.Instance.currentPerson.Upgrades;

    protected override void Initialize()
    {
        foreach (var (heroine, sets) in datas)
        {
            foreach (var (baby, set) in sets.prestige.Index())
            {
                foreach (var (slot, upgrade) in set.personUpgradesData.Index())
                    upgrade.currentLevel = Prefs.GetInt(SaveKeys.UpgradeLevel(heroine, baby, slot), 0, 0, upgrade.LevelCap);
            }
        }

        PersonUpgradesUI.Instance.RefreshInfo();
    }

    public int CurrentPersonPrestige() => GameManager.Instance.currentPerson.data.prestigeLevel;

    /// <summary>Buys as many levels of a slot as one press may; nothing happens when that is none.</summary>
    public void Upgrade(int upgradeNum)
    {
        var person = GameManager.Instance.currentPerson;
        var upgrade = Current.personUpgradesData[upgradeNum];
        var bulk = MaxBuyManager.Instance;
        int levels = bulk.GetCombinedCap(upgradeNum);
        if (levels <= 0)
            return;

        double price = bulk.GetCostForBuying(levels, upgradeNum);
        MainData.Instance.AddEnergy(-price, isNotMulti: true, isReward: false);
        upgrade.currentLevel += levels;
        Prefs.SetInt(SaveKeys.UpgradeLevel(person.personNum, person.data.prestigeLevel, upgradeNum), upgrade.currentLevel);

        // The list goes first: a row that this purchase opens can be the cheapest, by which the week's reward is measured.
        PersonUpgradesUI.Instance.RefreshInfo();
        if (levels == bulk.GetAmountUntilNextWeek(upgradeNum))
            ShowNextWeek();
        person.CheckBabyState();

        ReportPurchase(upgrade, price);
        Haptics.Light();
        InterstitialAdTimer.Instance.ShowInterstitialAd();
    }

    public void ShowNextWeek() => UIManager.Instance.ShowNextWeekPanel();

    /// <summary>Shows the fresh set of a new baby.</summary>
    public void ResetUpgrades()
    {
        PersonUpgradesUI.Instance.RefreshInfo();
        GameManager.Instance.currentPerson.CheckBabyState();
    }

    /// <summary>The price of the cheapest single level on offer.</summary>
    public double GetMinCost() => Current.personUpgradesData
        .Where(upgrade => upgrade.isOpen && upgrade.currentLevel < upgrade.LevelCap)
        .Select(upgrade => upgrade.GetTotalCost(1))
        .DefaultIfEmpty(MinCostWithNothingToBuy)
        .Min();

    private static void ReportPurchase(PersonUpgradeData upgrade, double price)
    {
        if (upgrade.currentLevel >= 10 && upgrade.currentLevel % 10 != 0)
            return;

        GameEvents.Report(
            "upgrade_character",
            MainData.EnergyMinus(price),
            MainData.UpgradeLevel(upgrade.currentLevel),
            MainData.UpgradeName(upgrade.upgradeName),
            MainData.Factor(MaxBuyManager.Instance.GetAmountCap()));
    }
}
