/*
 * Checks how fetched remote values change the shipped balance. Most tests start a game with a JSON
 * object of remote values, apply the expected changes by hand to a freshly loaded balance, and
 * compare the two as JSON text, so an unwanted change in any dumped table also fails. Bad values
 * must be refused key by key. The remaining tests cover single numbers, which are read through
 * Remote and not written into the balance tables.
 */
using System.Text.Json;
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rooms;

namespace Cradlewick.Tests.Game.Data;

public sealed class RemoteConfigParserTests
{
    /// <summary>
    /// Several rows put a good entry before the bad one, such as a hideTime of 1 before an
    /// againTime of "soon", so a value applied halfway would show in the comparison. Others fail by
    /// length or order: 11 incomes beside 12 costs, 14 prices for a room item, or forty equal week
    /// thresholds.
    /// </summary>
    public static TheoryData<string, string> BadValues => new()
    {
        { "ads_settings", "\"{ not json\"" },
        { "boosters", "[1, 2]" },
        { "boosters", """{ "hideTime": 1, "againTime": "soon" }""" },
        { "boosters", """{ "hideTime": 1, "autoclickMin": 1.5 }""" },
        { "boosters", """{ "hideTime": 1, "againTime": 1e39 }""" },
        { "general_upgrades", """{ "tapBasePrice": 1e999 }""" },
        { "general_upgrades", """{ "tapBasePrice": -1e6 }""" },
        { "general_upgrades", """{ "tapBaseValue": -1e9 }""" },
        { "general_upgrades", """{ "tapAdsEnable": true, "tapStepAdsLevel": 0 }""" },
        { "iap_settings", """{ "diamondPricesForEnergy": [1] }""" },
        { "reward_for_new_weeks_multipliers", """{ "rewardMultipiers": null }""" },
        { "person_1_prices", """{ "unlockPrice": 5, "newBabyPrices": [1, 2] }""" },
        { "person_1_upgrades_1", $$"""{ "baseCost": {{Series(12)}}, "ips": {{Series(11)}} }""" },
        { "person_1_upgrades_1", $$"""{ "multipliers": {{Series(12, first: 0)}} }""" },
        { "person_2_weeks", $$"""{ "countsForWeeks": {{Series(40)}} }""" },
        { "person_2_weeks", $$"""{ "personNum": 77, "countsForWeeks": {{Series(40, first: 90_000, step: 0)}} }""" },
        { "room_item_3", $$"""{ "price": {{Series(14)}} }""" },
    };

    /// <summary>
    /// Covers a value given as an object and one given as JSON inside a string, plus a field name
    /// that does not exist and must be ignored.
    /// </summary>
    [Fact]
    public void FetchedValuesReachTheAssetsAtThisStartAndChangeOnlyWhatTheyName()
    {
        var shipped = Shipped();
        GameHarness.Start(game => game.RemoteValues = $$"""
            {
              "open_room_week": 2,
              "boosters": { "hideTime": 7, "noSuchField": 1 },
              "group_upgrades_4": "{ \"maxLevel\": 3 }",
              "person_5_weeks": { "countsForWeeks": {{Series(40, first: 1000, step: 1000)}} },
              "person_2_upgrades_3": { "baseCost": {{Series(14, first: 100)}}, "multipliers": {{Series(12)}} },
              "room_item_4": { "price": {{Series(15)}} },
              "roulette": { "weekToShow": 1 }
            }
            """);

        // Keys count from 1 and the tables from 0, so group_upgrades_4 changes index 3 and
        // person_5_weeks index 4.
        shipped.bonusesData.hideTime = 7;
        shipped.groupsUpgradesDatas[3].maxLevel = 3;
        shipped.weeksDatas[4].countsForWeeks = [.. Enumerable.Range(1, 40).Select(week => week * 1000)];
        // The list called multipliers lands in coeff. Slot 2 must cost 102 with a factor of 3.
        foreach (var (slot, upgrade) in shipped.personsUpgradeDatas[1].prestige[3].personUpgradesData.Index())
            (upgrade.baseCost, upgrade.coeff) = (100 + slot, 1 + slot);
        foreach (var (index, item) in shipped.roomItemDatas[3].array.Index())
            item.price = 1 + index;

        Assert.Equal(Dump(shipped), Dump(Balance.Current));
        // The best deal week is not among the fetched values, so it keeps its 12.
        Assert.Equal((2, 12), (Remote.OpenRoomWeek, Remote.OpenBestDealPanelWeek));
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void ABadValueLeavesNoTraceAndTheOtherKeysStillApply(string key, string value)
    {
        // The second key is valid and shows that one refused value does not stop the others.
        var game = new GameHarness { RemoteValues = $$"""{ "{{key}}": {{value}}, "room_item_11": { "ads": {{Series(15)}} } }""" };
        game.Console.ExpectsErrors = true;
        game.Launch();
        // The parser may not exist during the first steps, hence the null check.
        game.WaitUntil(() => RemoteConfigParser.Existing?.isParsesComplete == true);

        var expected = Shipped();
        foreach (var (index, item) in expected.roomItemDatas[10].array.Index())
            item.adWatchToOpen = 1 + index;
        Assert.Equal(Dump(expected), Dump(Balance.Current));
        // Exactly one line must name the key, and it must stay one line even when the cause has a
        // longer message.
        string said = Assert.Single(game.Console.Lines, line => line.StartsWith($"Smth went wrong with parsing, {key},", StringComparison.Ordinal));
        Assert.DoesNotContain('\n', said);
    }

    [Fact]
    public void ARemoteIncomeFactorBelowZeroIsRefusedForTheShippedOne()
    {
        var game = GameHarness.Start(g => g.RemoteValues = """{ "instagram_bed_income_multi": -1000000 }""");

        // 50 is the shipped factor, which stays in force when the remote one is refused.
        Assert.Equal(50, Remote.InstagramBedIncomeMulti);
        Assert.Contains(game.Console.Lines, line => line.Contains("instagram_bed_income_multi") && line.Contains("below zero"));
    }

    [Fact]
    public void WithoutParsingTheGameOpensOnTheShippedBalance()
    {
        var game = new GameHarness { RemoteValues = """{ "boosters": { "hideTime": 7 } }""" };
        game.Launch();
        // The flag can be set only after Launch, when the parser exists, and must be set before
        // the game steps on to parsing.
        SceneManager.FindAll<RemoteConfigParser>(includeInactive: true).Single().notParse = true;
        game.WaitUntil(() => game.IsPlayable, 3);

        Assert.Equal(Dump(Shipped()), Dump(Balance.Current));
    }

    // A number beyond 32 bits is a week that never comes, or a popup that does not exist, not what its low bits say.
    [Theory]
    [InlineData(2147483648)]
    [InlineData(4294967298)]
    public void RemoteNumbersAreReadWhole(long beyond)
    {
        // As 32-bit integers the two inputs would turn into -2147483648 and 2. At week 3 either
        // would count as a week already reached, and the 2 would also pick an existing rating
        // popup.
        string[] keys =
        [
            "open_room_week", "baby_info_tutr_week", "open_diamonds_reward_panel_week", "open_best_deal_panel_week",
            "instagram_bed_income_multi", "which_rate_to_use",
        ];
        var game = GameHarness.StartAt(new Stage { Week = 3, TimedOffersSeen = false },
            game => game.RemoteValues = JsonSerializer.Serialize(keys.ToDictionary(key => key, _ => beyond)));
        game.Wait(6);

        long[] weeks = [Remote.OpenRoomWeek, Remote.BabyInfoTutorialWeek, Remote.OpenDiamondsRewardPanelWeek, Remote.OpenBestDealPanelWeek];
        Assert.DoesNotContain(weeks, ProgressGate.Reached);
        Assert.False(game.IsShown("OpenBestDealPanelButton"));
        Assert.DoesNotContain(Remote.WhichRateToUse, new long[] { 1, 2, 3 });
        Assert.NotEqual((int)beyond, RoomKidsManager.Instance.instaData.multi);
    }

    /// <summary>
    /// Loads anew on each call, so a test can edit its copy without touching the balance in play.
    /// </summary>
    private static Balance Shipped() => BalanceLoader.Load(ContentFolder.Shipped, Assert.Fail);

    /// <summary>
    /// Writes a JSON list: a count of 3 from 100 gives [100, 101, 102], and a step of 0 repeats the
    /// first number.
    /// </summary>
    private static string Series(int count, int first = 1, int step = 1) =>
        $"[{string.Join(", ", Enumerable.Range(0, count).Select(index => first + index * step))}]";

    // Every number that a remote value can reach, without the state that play writes into the same objects.
    private static string Dump(Balance b) => JsonSerializer.Serialize(
        new object[]
        {
            b.adsSettingsData, b.rewardForWeeksData, b.bonusesData, b.generalUpgradesData, b.tutorialData, b.iapSettingsData,
            b.bubbleSettingsData, b.diamondRewardSettingsData, b.diamondBoosterSettingsData, b.personPricesDatas, b.weeksDatas,
            b.roomRewardForWeeksDatas, b.groupsUpgradesDatas, b.rouletteData, b.roomItemDatas.Select(RoomItemNumsData.Of),
            b.personsUpgradeDatas.Values.SelectMany(sets => sets.prestige).Select(PersonUpgradesNumsData.Of),
        },
        Fields);

    /// <summary>
    /// The serializer skips public fields by default. Without this option the values held in fields
    /// would be missing from both dumps, and differing balances could compare as equal.
    /// </summary>
    private static JsonSerializerOptions Fields { get; } = new() { IncludeFields = true };
}
