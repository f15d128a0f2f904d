/*
 * Runs the balance checker over the shipped balance and over copies spoiled in one place, and
 * tests upgrade pricing and the plain-text form of the baby sizes. Each row of the slip table
 * supplies both the damage and the start of the fault text that must come back. The pricing and
 * text tests build their own small objects and load nothing.
 */
using Cradlewick.Game.Data;

namespace Cradlewick.Tests.Game.Data;

public sealed class BalanceTests
{
    /// <summary>
    /// The key doubles as test name and expected start of the fault, so rewording a message in the
    /// checker means changing the key here too.
    /// </summary>
    private static readonly Dictionary<string, Action<Balance>> Slips = new()
    {
        ["heroine 1: the thresholds must rise strictly"] = b => b.weeksDatas[1].countsForWeeks[7] = b.weeksDatas[1].countsForWeeks[6],
        ["heroine 2, baby 3: the level caps must add up"] = b => Upgrades(b, 2, 3)[4].levelCap--,
        ["heroine 0, baby 2: swimming can never be opened"] = b => Upgrades(b, 0, 2)[1].unlockReqLevels[0] = 9999,
        ["heroine 0, baby 1: sleep can never be opened"] = b => Upgrades(b, 0, 1)[3].unlockReqUpgrades[0] = Upgrades(b, 0, 1)[11],
        ["heroine 4, baby 1: food has no known category"] = b => Upgrades(b, 4, 1)[0].category = "Diet",
        ["balance: one tap must earn more"] = b => b.generalUpgradesData.tapBaseValue = 0.5f,
        ["heroine 3: weekRewardsList needs 276 entries"] = b => b.personDatas[3].weekRewardsList.RemoveAt(0),
        ["heroine 0: newBabyPrices needs 4 entries"] = b => b.personPricesDatas[0].newBabyPrices = [0, 1, 2],
        ["giftData: entry 2 is a RoomItem"] = b => b.giftData.gifts[2].rewardType = RewardType.RoomItem,
        ["rouletteData: entries needs 4 entries"] = b => b.rouletteData.spins = b.rouletteData.spins[..3],
    };

    public static TheoryData<string> SlipNames => [.. Slips.Keys];

    [Fact]
    public void TheShippedBalanceHasNoFault() => Assert.Equal("", string.Join('\n', new BalanceCheck(Load()).CheckAll().Faults));

    [Theory]
    [MemberData(nameof(SlipNames))]
    public void TheCheckNamesAFaultWithItsPlace(string expected)
    {
        // A slip writes into the loaded objects, so each case needs a balance of its own.
        var balance = Load();
        Slips[expected](balance);

        Assert.Contains(new BalanceCheck(balance).CheckAll().Faults, fault => fault.StartsWith(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// With level 3 reached, the next levels cost 25, 30 and 35. An amount of 1 sums two of them,
    /// 55.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 25 + 30)]
    [InlineData(2, 25 + 30 + 35)]
    public void APurchaseCostsOneLevelMoreThanItBuys(int amount, double price) =>
        Assert.Equal(price, new PersonUpgradeData { baseCost = 10, coeff = 2, currentLevel = 3 }.GetTotalCost(amount));

    /// <summary>
    /// 1.23456 comes back as 1.235. In the second import 5 is kept and the 6 after "oops" is not
    /// read, while lengthList keeps its 7 because the stop also ends the import of later lists.
    /// </summary>
    [Fact]
    public void PlainTextKeepsThreeDecimalsAndAnImportStopsAtABadLine()
    {
        var sizes = new NewBabySizesData { weightList = [1.23456f, 2], lengthList = [7] };
        sizes.FillDataToPlainText();
        sizes.FillDataFromPlainText();
        Assert.Equal([1.235f, 2], sizes.weightList);

        sizes.m_plainTextSettings = new() { weightList = "5\n\noops\n6\n", lengthList = "9\n" };
        sizes.FillDataFromPlainText();
        Assert.Equal([5], sizes.weightList);
        Assert.Equal([7], sizes.lengthList);
    }

    /// <summary>
    /// The callback fails the test as soon as the loader reports an entry that matches no field.
    /// </summary>
    private static Balance Load() => BalanceLoader.Load(ContentFolder.Shipped, place => Assert.Fail($"{place} names no field"));

    private static PersonUpgradeData[] Upgrades(Balance balance, int heroine, int baby) =>
        balance.personsUpgradeDatas[heroine].prestige[baby].personUpgradesData;
}
