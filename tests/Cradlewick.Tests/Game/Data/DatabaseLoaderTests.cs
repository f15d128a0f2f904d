/*
 * Feeds hand-made database trees to the registry and checks what lands in its tables, which event
 * it raises and when. Start builds a scene with only the registry and its coroutine helper,
 * attaches listeners that write to a shared list, and then begins the load. Game time moves only
 * when a test calls Wait, so the five-second limit can be checked exactly. Tree joins the fixed
 * sections below with group and heroine upgrades named after the shipped balance.
 */
using System.Text.Json.Nodes;
using Cradlewick.Game.Data;

namespace Cradlewick.Tests.Game.Data;

public sealed class DatabaseLoaderTests
{
    /// <summary>
    /// Shapes vary on purpose for these tests: a number given as text ("5"), lists written as
    /// objects, a null in front of a list, and keys out of order. In the roulette slots "10" stands
    /// before "9", yet the value of "9" must come first, which neither document order nor text
    /// order would give.
    /// </summary>
    private const string Sections = """
        {
          "bonuses": {
            "add_energy": { "coef": 1.5, "start_week": 2 }, "autoclick": { "min": 3, "start_week": 4 },
            "double_energy": { "min": "5", "start_week": 6 }, "hide_time": 7, "again_time": 8
          },
          "generalUpgrades": {
            "tap": { "base_price": 1, "coef": 2, "maxLvl": 3, "base_value": 4, "value_coef": 5,
              "ads_settings": { "ads_enable": 1, "begin_level": 6, "step": 7, "value_coef_ads": 8 } },
            "offline_time": { "base_price": 11, "coef": 12, "maxLvl": 13, "time_limit_base": 14, "time_limit_coef": 15,
              "ads_settings": { "ads_enable": 2, "begin_level": 16, "step": 17, "value_coef_ads": 18 } },
            "offline_earn": { "base_price": 21, "coef": 22, "maxLvl": 23, "proc": 24, "proc_coef": 25,
              "ads_settings": { "ads_enable": 0, "begin_level": 26, "step": 27, "value_coef_ads": 28 } }
          },
          "panels": { "no_thanks_delay": 0.5 },
          "persons_prices": { "unlock": { "person_1": 9 }, "new_baby": { "person_1": { "level_2": 20, "level_1": 10 } } },
          "ads_settings": { "interstitial": { "start_delay": 1, "interval_delay": 2, "start_week": 3 } },
          "rate_us": { "first_show_week": 4, "second_show_week": 5, "person_2_show_week": 6 },
          "rewards_settings": {
            "roulette": { "start_week": 1, "spin_get_interval_min": 2, "spin_get_count": 3,
              "slots": { "10": 5, "9": 4 }, "chances": [6, 7] },
            "daily": { "rewards": [8] },
            "gifts": { "start_week": 9, "get_intervals": [10, 20], "rewards": [11, 12] }
          },
          "weeks": { "person_1": { "1": 5, "2": 7, "3": 4 }, "reward_multipliers": [null, 2, 3], "ips_reward_multipliers": { "1": 4 } },
          "rooms": { "decor": { "chairs": { "chair_1": { "price": 1, "ips": 2, "value_cap": 3, "open_week": 4 } } } },
          "decor_currency": { "earning": { "person_2": { "level_1": { "base_value": 5, "coef": 6 } } } }
        }
        """;

    /// <summary>
    /// Tests compare the whole list, so an event raised twice, or both events together, also fails
    /// them.
    /// </summary>
    private readonly List<string> outcomes = [];

    /// <summary>
    /// Usable only after Start, which puts the registry into a scene.
    /// </summary>
    private static FirebaseParser Registry => FirebaseParser.Instance;

    [Fact]
    public void AWholeTreeFillsEverySection()
    {
        // Six seconds run past the time limit, so a failure raised after a successful load would
        // show up in the list.
        Start(Tree().ToJsonString()).Wait(6);

        Assert.Equal(["loaded"], outcomes);
        Assert.Equal("1.5 5 3 7 8 2 4 6", Numbers(Registry.bonusesData));
        Assert.Equal("1 2 3 4 5 6 7 8 11 12 13 14 15 16 17 18 21 22 23 24 25 26 27 28", Numbers(Registry.generalUpgradesData));
        // An ads_enable of 1 switches the ads on, while the 2 given for offline time reads as off.
        Assert.Equal((true, false), (Registry.generalUpgradesData.tapAdsEnable, Registry.generalUpgradesData.offlineTimeAdsEnable));
        Assert.Equal("1 2 3 4 5 6", Numbers(Registry.groupsUpgradesDatas[3]));
        Assert.Equal(0.5f, Registry.noThanksDelay);
        Assert.Equal([9, 10, 20], Registry.personPricesDatas[0].newBabyPrices.Prepend(Registry.personPricesDatas[0].unlockPrice));
        // The fourth number has no source in the tree, so any whole number is accepted there.
        Assert.Matches(@"^1 2 3 \d+ 4 5 6$", Numbers(Registry.adsSettingsData));
        Assert.StartsWith("1 2 3 ", Numbers(Registry.rouletteData));
        Assert.Equal([4, 5], Registry.rouletteData.spins.Take(2).Select(spin => spin.value));
        Assert.Equal([6, 7], Registry.rouletteData.chances);
        Assert.Equal((8, 9), (Registry.dailyData.rewards[0].value, Registry.giftData.weekToShow));
        Assert.Equal([(10, 11), (20, 12)], Registry.giftData.gifts.Take(2).Select(gift => (gift.waitMinutes, gift.value)));
        // The tree gives weeks as increments and the table holds running totals: 5, 5 + 7 = 12, 12
        // + 4 = 16.
        Assert.Equal([5, 12, 16], Registry.weeksDatas[0].countsForWeeks);
        // The null at index 0 of reward_multipliers is skipped, leaving 2 and 3. The 4 comes from
        // the multipliers written as an object.
        Assert.Equal([2, 3, 4], Registry.rewardForWeeksData.rewardMultipiers.Concat(Registry.rewardForWeeksData.ipsRewardMultipiers));

        // Tree gives each upgrade a base of heroine * 10 + baby, so heroine 4 with baby 3 must
        // show 43. A mix-up of heroines or babies would show another number.
        var upgrade = Registry.personsUpgradeDatas[4].prestige[3].personUpgradesData[1];
        Assert.Equal((43, 2, 3, 4, 5), (upgrade.baseCost, upgrade.coeff, upgrade.LevelCap, upgrade.ips, upgrade.unlockReqLevels[0]));
    }

    /// <summary>
    /// The load itself gets an empty tree here, and the two decor readers are called directly on
    /// the sections. The tree counts from 1 and the tables from 0, so person_2 ends up at index 1.
    /// </summary>
    [Fact]
    public void TheExtraReadersFillTheDecorTables()
    {
        Start("{}");
        Registry.RoomItemsParse(DataSnapshot.Parse(Sections)!);
        Registry.DecorCurrencyParse(DataSnapshot.Parse(Sections)!);

        var chair = Registry.roomItemDatas[(int)RoomItemType.ChildChairKey].array[0];
        Assert.Equal((1, 2, 3, 4, "chairs_1"), (chair.price, chair.ips, chair.valueCap, chair.openWeek, chair.id));
        Assert.Equal((5, 6), (Registry.earnDecorCurrencyDatas[1].baseValue.Single(), Registry.earnDecorCurrencyDatas[1].coef.Single()));
    }

    /// <summary>
    /// The replacements rely on ToJsonString writing no blanks. The three cases are a missing
    /// number, a text that is no usable number, and more daily rewards than the table takes.
    /// </summary>
    [Theory]
    [InlineData("\"start_delay\":1,", "")]
    [InlineData("\"start_delay\":1", "\"start_delay\":\"NaN\"")]
    [InlineData("\"rewards\":[8]", "\"rewards\":[1,2,3,4,5,6,7,8]")]
    public void ATreeThatBreaksOffKeepsTheEarlierSectionsAndFailsAtTheTimeLimit(string whole, string broken)
    {
        var game = Start(Tree().ToJsonString().Replace(whole, broken));

        // The error surfaces within two seconds but raises no event. Only the time limit, reached
        // during the next four seconds, reports the failure.
        Assert.Throws<PlaytestException>(() => game.Wait(2));
        Assert.Empty(outcomes);
        game.Wait(4);
        Assert.Equal(["failed"], outcomes);
        // The panel delay is read before the break and keeps the tree's 0.5. The weeks come after
        // it, so they still have their full count and not the tree's three entries.
        Assert.Equal((0.5f, Balance.Weeks), (Registry.noThanksDelay, Registry.weeksDatas[0].countsForWeeks.Count));
    }

    /// <summary>
    /// Unreadable text and a missing connection fail almost at once, whereas an empty tree fails
    /// only when the five seconds are over. None of them gets as far as parsing.
    /// </summary>
    [Theory]
    [InlineData("not json", true, 0.2)]
    [InlineData("{}", false, 0.2)]
    [InlineData("{}", true, 5.1)]
    public void AnUnreadableUnreachableOrEmptyTreeFailsOnce(string json, bool isOnline, double seconds)
    {
        var game = Start(json);
        (game.Console.ExpectsErrors, game.Web.IsOnline) = (true, isOnline);

        game.Wait(seconds);
        Assert.Equal(["failed"], outcomes);
        Assert.DoesNotContain("The parse began", game.Console.Lines);
    }

    /// <summary>
    /// Zero selects the main address; 7 is filled into the {0} of the numbered one.
    /// </summary>
    [Theory]
    [InlineData(0, "https://example.org/main")]
    [InlineData(7, "https://example.org/db-7")]
    public void TheRemoteNumberChoosesTheAddress(int number, string url)
    {
        var asked = new List<string>();
        var game = GameHarness.Start(g =>
        {
            g.Settings = g.Settings with { DatabaseUrl = "https://example.org/main", NumberedDatabaseUrl = "https://example.org/db-{0}" };
            g.RemoteValues = $$"""{ "database_num": {{number}} }""";
            // This database only notes the address and never answers, so the test ends before any
            // parse.
            g.Database = new RealtimeDatabase((address, _) => asked.Add(address));
        });
        Registry.InitFirebase();
        game.Wait(0.1);

        Assert.Equal([url], asked);
    }

    /// <summary>
    /// Lists, flags and texts are left out, and the numbers follow the order in which reflection
    /// returns the fields. Reordering the fields of a data class therefore changes the expected
    /// strings.
    /// </summary>
    private static string Numbers(object asset) => string.Join(
        ' ',
        asset.GetType().GetFields().Select(field => field.GetValue(asset)).Where(value => value is int or float or double));

    /// <summary>
    /// Names are taken from the shipped balance so that the tree has an entry for every group and
    /// upgrade the registry holds.
    /// </summary>
    private static JsonNode Tree()
    {
        var tree = JsonNode.Parse(Sections)!;
        var balance = BalanceLoader.Load(ContentFolder.Shipped, Assert.Fail);
        foreach (var group in balance.groupsUpgradesDatas)
        {
            Put($"groupUpgrades/{group.groupName}",
                """{ "base": 1, "coef": 2, "maxLvl": 3, "value": 4, "value_coef": 5, "requirements_week": 6 }""");
        }

        var upgrades =
            from heroine in balance.personsUpgradeDatas
            from baby in Enumerable.Range(1, Balance.Babies)
            from upgrade in heroine.Value.prestige[baby].personUpgradesData
            select (heroine.Key, baby, upgrade);
        foreach (var (heroine, baby, upgrade) in upgrades)
        {
            // Only upgrades that ship with a level requirement get one in the tree.
            string requirements = upgrade.unlockReqLevels.Count > 0 ? """, "requirements": [5]""" : "";
            Put($"personsUpgrades_kid_{baby}/person_{heroine + 1}/{upgrade.category}/{upgrade.upgradeName}",
                $$"""{ "base": {{heroine * 10 + baby}}, "coef": 2, "maxLvl": 3, "ips": 4 {{requirements}} }""");
        }

        return tree;

        // Walks down the path, creating objects that are missing, and sets the value under the
        // last name. For "a/b/c" that makes a and b, then sets c.
        void Put(string path, string json)
        {
            string[] names = path.Split('/');
            names[..^1].Aggregate(tree, (node, name) => node[name] ??= new JsonObject())[names[^1]] = JsonNode.Parse(json);
        }
    }

    // The registry alone: these trees are not a balance that the game could be played on.
    private GameHarness Start(string json)
    {
        var game = new GameHarness
        {
            Database = RealtimeDatabase.Serving(json),
            Scenes = [new("Test", () => [new SceneObject("Data").And(new FirebaseParser()).And(new CoroutineActions())])],
        };
        // Launch comes first because the scene creates the registry, and the listeners come before
        // InitFirebase so that an early outcome is not missed.
        game.Launch();
        Registry.OnLoadedEvent.AddListener(() => outcomes.Add("loaded"));
        Registry.OnFailedEvent.AddListener(() => outcomes.Add("failed"));
        Registry.InitFirebase();
        return game;
    }
}
