/*
 * Works out which upgrade level the player should buy next. OnOffer lists the open levels with
 * price and gain, taken from the game's state at that moment, and PayingBackSoonest picks one.
 * Hands then makes the clicks, so the choice is worked out again before each of them.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>One level on offer for hearts.</summary>
/// <param name="Gain">The hearts a second that it adds.</param>
/// <param name="IsLasting">Its row is among the general upgrades, not the heroine's.</param>
internal readonly record struct Purchase(Button Button, double Price, double Gain, bool IsLasting)
{
    /// <summary>
    /// A price equal to the hearts in hand is not yet affordable. SecondsToSave is 0 then, but
    /// Hands.Tap still makes one tap.
    /// </summary>
    public bool IsAffordable => Price < MainData.Instance.energy;

    public double SecondsToSave => SecondsToEarn(Price);

    /// <summary>
    /// Time to save plus time to earn the price back. At 10 hearts a second with none saved, a
    /// price of 100 for a gain of 5 takes 10 + 20 = 30 s and beats 300 for 20, at 30 + 15 = 45 s.
    /// MinBy throws if nothing is on offer.
    /// </summary>
    public static Purchase PayingBackSoonest() => OnOffer().MinBy(offer => offer.SecondsToSave + offer.Price / offer.Gain);

    public static double SecondsToEarn(double price)
    {
        var wallet = MainData.Instance;
        // With 4 passive hearts, 2 a tap and a multiplier of 1, the income is 4 + 2 * 3 = 10 a
        // second.
        double income = (PassiveEnergy.Instance.addEnergy + wallet.CreateEnergy * Hands.TapsPerSecond) * MainData.energyMultiplier;
        return Math.Max(0, price - wallet.energy) / income;
    }

    // The two upgrades for time away are left out: this player never leaves.
    private static IEnumerable<Purchase> OnOffer()
    {
        var wallet = MainData.Instance;
        double decor = 1 + wallet.decorProcent / 100;
        foreach (var (slot, upgrade) in PersonUpgrades.Instance.Current.personUpgradesData.Index())
        {
            double gain = upgrade.ips * wallet.GetCategoryMultiplier(upgrade.category) * decor;
            if (upgrade.isOpen && upgrade.currentLevel < upgrade.LevelCap)
                yield return new(PersonUpgradesUI.Instance.upgradeButtons[slot], upgrade.GetTotalCost(1), gain, IsLasting: false);
        }

        // Lasting upgrades are bought in a panel behind this button, so they are no choice until
        // it works.
        if (!UIManager.Instance.openGeneralUpgradesPanelButton.Value.Interactable)
            yield break;

        if (GeneralUpgrades.Instance.Tap is { IsMaxed: false, IsAdLevel: false } tap)
            yield return Lasting(GeneralUpgradesUI.Instance.tapRow, tap, tap.NextGain * Hands.TapsPerSecond);

        var (rows, groups) = (GroupsUpgradesUI.Instance, GroupsUpgrades.Instance);
        (LastingUpgradeRow, GroupUpgrade)[] pairs =
        [
            (rows.dietRow, groups.Diet), (rows.leisureRow, groups.Leisure),
            (rows.physicalRow, groups.Physical), (rows.relaxationRow, groups.Relaxation),
        ];
        foreach (var (row, group) in pairs)
        {
            // NextGain is a percentage: 5 on a category that earns 200 adds 10, before the decor.
            if (!group.IsMaxed && group.IsUnlocked)
                yield return Lasting(row, group, IncomeOf(group.Data.groupName) * group.NextGain / 100 * decor);
        }
    }

    private static Purchase Lasting(LastingUpgradeRow row, LastingUpgrade upgrade, double gain) =>
        new(row.upgradeButton, upgrade.Price, gain, IsLasting: true);

    /// <summary>
    /// The sum covers all heroines, not just the current one.
    /// </summary>
    private static double IncomeOf(string category) => GameManager.Instance.persons
        .SelectMany(person => person.Upgrades.personUpgradesData)
        .Sum(upgrade => upgrade.category == category ? upgrade.CurrentEnergyAdd : 0);
}
