/*
 * Lays three files directly over a new Balance and reads the other three into private file shapes.
 * From these, AddHeroines combines one shared upgrade table with the factors of each baby into
 * separate assets, and BuildCategory turns decor arrays into items. The pregnancy file must be
 * read before the heroines are added, because each of them is built from it. A requirement that
 * names no upgrade, or a decor table that is too short, ends the load with a JsonException; the
 * wider rules are left to BalanceCheck.
 */
using System.Text.Json;

namespace Cradlewick.Game.Data;

/// <summary>Builds a <see cref="Balance"/> from the files in content/balance, spreading their compact tables over the assets.</summary>
public static class BalanceLoader
{
    /// <param name="reportUnknown">Told the place of each member that names no field, which is most likely a slip of the pen.</param>
    public static Balance Load(ContentFolder content, Action<string> reportUnknown)
    {
        var overlay = new JsonOverlay(reportUnknown);
        var balance = new Balance();
        Read("upgrades.json", balance);
        Read("rewards.json", balance);
        Read("offers.json", balance);

        var pregnancy = Read("pregnancy.json", new PregnancyFile());
        balance.rewardForWeeksData = pregnancy.weekRewards;
        balance.newBabySizesData = pregnancy.babySizes;
        AddHeroines(balance, Read("heroines.json", new HeroinesFile()).heroines, pregnancy);

        // The order in the file becomes the order of the list, which BalanceCheck compares with
        // the enum.
        foreach (var numbers in Read("decor.json", new DecorFile()).categories)
            balance.roomItemDatas.Add(BuildCategory(numbers));
        return balance;

        T Read<T>(string file, T target) where T : class
        {
            overlay.Apply(content.ReadJson($"balance/{file}"), target, file);
            return target;
        }
    }

    private static void AddHeroines(Balance balance, Heroine[] heroines, PregnancyFile pregnancy)
    {
        balance.personDatas = new PersonData[heroines.Length];
        balance.personPricesDatas = new PersonPricesData[heroines.Length];
        balance.earnDecorCurrencyDatas = new EarnDecorCurrencyData[heroines.Length];
        for (int number = 0; number < heroines.Length; number++)
        {
            var heroine = heroines[number];
            balance.personDatas[number] = new() { personName = heroine.personName, weekRewardsList = FlatWeekRewards(heroine, pregnancy) };
            balance.personPricesDatas[number] = new() { unlockPrice = heroine.unlockPrice, newBabyPrices = heroine.newBabyPrices };
            balance.earnDecorCurrencyDatas[number] = new();
            // Each heroine gets a new list, so a change to one leaves the others alone.
            balance.weeksDatas[number] = new() { personNum = number, countsForWeeks = [.. pregnancy.countsForWeeks] };
            balance.roomRewardForWeeksDatas[number] = new() { rewards = [.. pregnancy.roomRewards] };
            balance.personsUpgradeDatas[number] = new() { prestige = BuildSets(number, heroine, pregnancy.upgrades) };
        }
    }

    private static PersonUpgradesData[] BuildSets(int number, Heroine heroine, Upgrade[] rows)
    {
        var sets = new PersonUpgradesData[heroine.babies.Length + 1];
        // Set 0 takes the first baby's factors, as set 1 does: three babies give four sets, built
        // from babies 0, 0, 1 and 2. At least one baby is needed.
        for (int prestige = 0; prestige < sets.Length; prestige++)
            sets[prestige] = BuildSet(number, heroine.babies[Math.Max(prestige - 1, 0)], rows);

        return sets;
    }

    private static PersonUpgradesData BuildSet(int number, Baby baby, Upgrade[] rows)
    {
        var upgrades = Array.ConvertAll(rows, row => new PersonUpgradeData
        {
            personNumber = number,
            upgradeName = row.upgradeName,
            category = row.category,
            baseCost = Spread(row.baseCost, rows[^1].baseCost) * baby.cost,
            coeff = row.coeff,
            ips = Spread(row.ips, rows[^1].ips) * baby.income,
            levelCap = row.levelCap,
        });

        // Links are made only once all upgrades of the set exist, so a row may require a later
        // one. They point at objects of this same set, so each baby's requirements look at its own
        // upgrades.
        for (int slot = 0; slot < rows.Length; slot++)
        {
            foreach (var (name, level) in rows[slot].requires)
            {
                upgrades[slot].unlockReqUpgrades.Add(Array.Find(upgrades, upgrade => upgrade.upgradeName == name)
                    ?? throw new JsonException($"pregnancy.json/upgrades/{slot}/requires/{name} names no upgrade"));
                upgrades[slot].unlockReqLevels.Add(level);
            }
        }

        return new PersonUpgradesData { personUpgradesData = upgrades };

        // Moves a value toward the last row's on a geometric scale. A spread of 1 keeps it and 0
        // gives the last row's value; for 10 with a last value of 1000, a spread of 0.5 gives 10 *
        // 100^0.5 = 100.
        double Spread(double value, double dearest) => value * Math.Pow(dearest / value, 1 - baby.spread);
    }

    /// <summary>
    /// Grows by a constant factor a day. With a first day of 10, a last day of 1000 and a cost of
    /// 1, day 0 gives 10, day 55 gives 10 * 100^0.2, rounded to 25, and day 275 gives 1000. Without
    /// the cast to double, the exponent would be 0 until the last day.
    /// </summary>
    private static List<float> FlatWeekRewards(Heroine heroine, PregnancyFile pregnancy)
    {
        double first = pregnancy.flatWeekRewardFirstDay * heroine.babies[0].cost;
        double growth = pregnancy.flatWeekRewardLastDay / pregnancy.flatWeekRewardFirstDay;
        var rewards = new List<float>();
        for (int day = 0; day <= Balance.Days; day++)
            rewards.Add((float)Math.Round(first * Math.Pow(growth, (double)day / Balance.Days)));
        return rewards;
    }

    private static RoomItemDataArray BuildCategory(RoomItemNumsData numbers)
    {
        // CopyTo indexes all three arrays for every item, so a short one is caught here, where the
        // message can name the category. Extra entries are ignored.
        if (Math.Min(numbers.price.Length, Math.Min(numbers.multi.Length, numbers.ads.Length)) < Balance.ItemsPerCategory)
            throw new JsonException($"decor.json/{numbers.roomTypeName} must have {Balance.ItemsPerCategory} entries in each array");

        var category = new RoomItemDataArray();
        for (int index = 0; index < category.array.Length; index++)
            category.array[index] = new RoomItemData { itemType = Enum.Parse<RoomItemType>(numbers.roomTypeName) };
        numbers.CopyTo(category);
        return category;
    }

    // The shapes of the files that are not assets as they stand.
    private sealed class PregnancyFile
    {
        public Upgrade[] upgrades = [];
        public int[] countsForWeeks = [];
        public double[] roomRewards = [];
        public RewardForWeeksData weekRewards = new();
        public double flatWeekRewardFirstDay = 1;
        public double flatWeekRewardLastDay = 1;
        public NewBabySizesData babySizes = new();
    }

    private sealed class Upgrade
    {
        public string upgradeName = "";
        public string category = "";
        public double baseCost = 1;
        public float coeff = 1;
        public double ips = 1;
        public int levelCap = 1;
        public Dictionary<string, int> requires = [];
    }

    private sealed class HeroinesFile
    {
        public Heroine[] heroines = [];
    }

    private sealed class Heroine
    {
        public string personName = "";
        public double unlockPrice = 1;
        public double[] newBabyPrices = [];
        public Baby[] babies = [];
    }

    /// <summary>
    /// The initial 1s leave a row's cost and income as they are: two factors of 1, and an exponent
    /// of 0 in Spread.
    /// </summary>
    private sealed class Baby
    {
        public double cost = 1;
        public double income = 1;
        public double spread = 1;
    }

    private sealed class DecorFile
    {
        public RoomItemNumsData[] categories = [];
    }
}
