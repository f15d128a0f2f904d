/*
 * Collects broken rules of a balance as lines of text instead of throwing at the first one.
 * CheckAll walks the whole balance, CheckAsset tests a single asset by its runtime type, and both
 * return the object itself so that Faults can be read in the same expression. Covers tests table
 * lengths through Require, which adds a line under the current place. That place is shared state,
 * so it must be set before a rule is tested.
 */
using System.Runtime.CompilerServices;

namespace Cradlewick.Game.Data;

/// <summary>
/// What the rules take for granted about the balance. The shipped files must pass <see cref="CheckAll"/>;
/// a remote value is applied only if its asset passes <see cref="CheckAsset"/>.
/// </summary>
public sealed class BalanceCheck(Balance balance)
{
    /// <summary>
    /// The groups must come in this very order, while an upgrade only needs to name one of them.
    /// </summary>
    private static readonly string[] Categories = ["diet", "leisure", "physical", "relaxation"];

    private string place = "";

    /// <summary>One line for each fault found so far, starting with its place.</summary>
    public List<string> Faults { get; } = [];

    public BalanceCheck CheckAll()
    {
        // Only fields declared as a BalanceAsset type match. Arrays and lists do not, so their
        // contents need calls of their own, as in CheckHeroine.
        foreach (var field in typeof(Balance).GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(BalanceAsset))))
            CheckAsset(field.Name, field.GetValue(balance)!);

        place = "balance";
        Require(balance.personDatas.Length == Balance.Heroines, $"needs {Balance.Heroines} heroines");
        Require(balance.groupsUpgradesDatas.Select(group => group.groupName).SequenceEqual(Categories), "needs a group for each category");
        Require(balance.roomItemDatas.Select(category => category.array[0].itemType).SequenceEqual(Enum.GetValues<RoomItemType>()),
            "needs every decor category, in order");
        Require(balance.threeDiamondData.data.Select(step => step.diamondReward)
            .SequenceEqual(balance.diamondRewardSettingsData.threeDiamondRewards), "the diamond chain must pay what it shows");

        double firstPurchase = balance.personsUpgradeDatas[0].prestige[1].personUpgradesData[0].GetTotalCost(1);
        Require(balance.generalUpgradesData.tapBaseValue > firstPurchase, "one tap must earn more than the first purchase costs");

        for (int heroine = 0; heroine < balance.personDatas.Length; heroine++)
            CheckHeroine(heroine);
        return this;
    }

    /// <param name="heroine">Whose level caps a table of week thresholds is held against.</param>
    public BalanceCheck CheckAsset(string name, object asset, int heroine = 0)
    {
        place = name;
        // A type with no case here passes without a fault.
        switch (asset)
        {
            case WeeksData weeks:
                CheckThresholds(weeks, heroine);
                break;
            case PersonUpgradesNumsData numbers:
                Covers(Balance.UpgradesPerSet, numbers.baseCost);
                Covers(Balance.UpgradesPerSet, numbers.ips);
                Covers(Balance.UpgradesPerSet, numbers.multipliers);
                Require(numbers.multipliers.Take(Balance.UpgradesPerSet).All(coeff => coeff != 0), "a coeff is 0");
                break;
            case RoomItemNumsData numbers:
                Covers(Balance.ItemsPerCategory, numbers.price);
                Covers(Balance.ItemsPerCategory, numbers.multi);
                Covers(Balance.ItemsPerCategory, numbers.ads);
                break;
            case GeneralUpgradesData general:
                Require(general.tapStepAdsLevel != 0, "tapStepAdsLevel is 0");
                Require(general.offlineTimeStepAdsLevel != 0, "offlineTimeStepAdsLevel is 0");
                Require(general.bonusInMinStepAdsLevel != 0, "bonusInMinStepAdsLevel is 0");
                break;
            case PersonPricesData prices:
                Covers(Balance.Babies + 1, prices.newBabyPrices);
                break;
            case PersonData person:
                // Days run from 0 to 275, so the table needs 276 entries.
                Covers(Balance.Days + 1, person.weekRewardsList);
                break;
            case RoomRewardForWeeksData room:
                Covers(Balance.Weeks, room.rewards);
                break;
            case RewardForWeeksData factors:
                Covers(Balance.Weeks, factors.rewardMultipiers);
                Covers(Balance.Weeks, factors.ipsRewardMultipiers);
                break;
            case NewBabySizesData sizes:
                Covers(Balance.Weeks, sizes.weightList);
                Covers(Balance.Weeks, sizes.lengthList);
                break;
            case IAPSettingsData shop:
                Covers(Balance.ShopPacks, shop.diamondPricesForEnergy);
                Covers(Balance.ShopPacks, shop.energyRewardMultipliers);
                break;
            case GiftData chain:
                CheckRewards(5, chain.gifts);
                break;
            case DailyData daily:
                CheckRewards(7, daily.rewards);
                break;
            case RouletteData wheel:
                CheckRewards(4, wheel.spins);
                Require(wheel.chances.Count == wheel.spins.Count, "needs one chance for each slot");
                Require(wheel.spinSpeed > 0 && wheel.minSpinSpeed > 0, "the wheel would never turn");
                break;
        }

        return this;
    }

    private void CheckHeroine(int heroine)
    {
        string name = $"heroine {heroine}";
        var thresholds = balance.weeksDatas[heroine].countsForWeeks;
        var sets = balance.personsUpgradeDatas[heroine].prestige;
        CheckAsset(name, balance.personDatas[heroine]);
        CheckAsset(name, balance.personPricesDatas[heroine]);
        CheckAsset(name, balance.roomRewardForWeeksDatas[heroine]);
        CheckAsset(name, balance.weeksDatas[heroine], heroine);
        // CheckThresholds already demands at least 40, so the shipped table must have exactly 40;
        // a table given to CheckAsset alone may be longer.
        Require(thresholds.Count <= Balance.Weeks, $"has more than {Balance.Weeks} thresholds");
        Covers(Balance.Babies + 1, sets);

        for (int baby = 1; baby < sets.Length; baby++)
        {
            // Puts the set through the same form and rules as remote numbers, and sets the place
            // that the next two checks report under.
            CheckAsset($"{name}, baby {baby}", PersonUpgradesNumsData.Of(sets[baby]));
            Require(sets[baby].GetTotalLevelsSum() == thresholds.LastOrDefault(), "the level caps must add up to the last threshold");
            CheckUpgrades(sets[baby].personUpgradesData);
        }
    }

    // A purchase never crosses a threshold, so two equal ones, or a last one below the caps, end all buying before the birth.
    private void CheckThresholds(WeeksData weeks, int heroine)
    {
        var thresholds = weeks.countsForWeeks.Take(Balance.Weeks).ToList();
        // The largest sum of caps among the played babies, as one table serves them all.
        int levels = balance.personsUpgradeDatas[heroine].prestige.Skip(1).Max(set => set.GetTotalLevelsSum());
        Covers(Balance.Weeks, weeks.countsForWeeks);
        // Each threshold is paired with the one before it, the first with 0. For 10, 25, 25 the
        // tests are 10 > 0, 25 > 10 and 25 > 25, and the last one fails.
        Require(thresholds.Zip(thresholds.Prepend(0)).All(pair => pair.First > pair.Second), "the thresholds must rise strictly from 0");
        Require(thresholds.LastOrDefault() >= levels, "the thresholds end before the baby is born");
    }

    private void CheckUpgrades(PersonUpgradeData[] upgrades)
    {
        // Each pass opens what the upgrades reached so far allow, and ToList ends the search
        // before the set grows. For A needing B and B needing C, listed in that order, the passes
        // reach C, then B, then A. A pass that adds nothing means the search is over, so as many
        // passes as upgrades are enough; a ring of requirements is never reached.
        var reached = new HashSet<PersonUpgradeData>();
        for (int pass = 0; pass < upgrades.Length; pass++)
            reached.UnionWith(upgrades.Where(CanOpen).ToList());

        foreach (var upgrade in upgrades)
        {
            Require(reached.Contains(upgrade), $"{upgrade.upgradeName} can never be opened");
            Require(Categories.Contains(upgrade.category), $"{upgrade.upgradeName} has no known category");
        }

        // The two lists are parallel. With no requirements All is true, so such an upgrade opens
        // in the first pass; a required level above the other upgrade's cap can never be met.
        bool CanOpen(PersonUpgradeData upgrade) => upgrade.unlockReqUpgrades.Zip(upgrade.unlockReqLevels)
            .All(needed => reached.Contains(needed.First) && needed.Second <= needed.First.LevelCap);
    }

    private void CheckRewards(int count, IReadOnlyCollection<RewardBase> entries)
    {
        Covers(count, entries);
        foreach (var (index, entry) in entries.Index())
            Require(entry.rewardType != RewardType.RoomItem, $"entry {index} is a RoomItem, which pays nothing");
    }

    /// <summary>
    /// The compiler passes the caller's argument as text, and the part after the last dot names the
    /// table: numbers.baseCost with 10 entries reports "baseCost needs 12 entries, not 10". Longer
    /// tables pass.
    /// </summary>
    private void Covers<T>(int count, IReadOnlyCollection<T> table, [CallerArgumentExpression(nameof(table))] string name = "") =>
        Require(table.Count >= count, $"{name.Split('.')[^1]} needs {count} entries, not {table.Count}");

    private void Require(bool holds, string fault)
    {
        if (!holds)
            Faults.Add($"{place}: {fault}");
    }
}
