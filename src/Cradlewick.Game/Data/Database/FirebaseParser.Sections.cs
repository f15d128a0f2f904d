/*
 * Copies the realtime database's tree into the balance objects, with one method for each group of
 * settings. The section methods take the same tree, go down to their branch by a slash-separated
 * path, convert the leaves with GetParsed and write them through the properties of the class.
 * Numbered series go through Numbered, which names nodes from 1 by default, while the arrays they
 * fill count from 0. Some lists are rebuilt to the tree's length; others keep their size and are
 * filled by index, so the tree may not hold more nodes than they have places. Nothing is rolled
 * back if a method fails midway.
 */
namespace Cradlewick.Game.Data;

// Where each leaf of the realtime database goes. A list is read in full before it replaces the old one.
public sealed partial class FirebaseParser
{
    /// <summary>
    /// Plural names the subtree and begins the item's id; Singular begins the names of its
    /// children. Both must match the tree's own spelling, odd forms such as "toyses" included. The
    /// first bed is read from rooms/decor/beds/bed_1 and gets the id beds_1.
    /// </summary>
    private static readonly (RoomItemType Type, string Plural, string Singular)[] DecorSubtrees =
    [
        (RoomItemType.BedKey, "beds", "bed"),
        (RoomItemType.ChildChairKey, "chairs", "chair"),
        (RoomItemType.ComodKey, "commodes", "commode"),
        (RoomItemType.ClosetKey, "closets", "closet"),
        (RoomItemType.WindowKey, "toyses", "toys"),
        (RoomItemType.PonieKey, "bigToys", "bigToy"),
        (RoomItemType.RoomWallKey, "wallpapers", "wallpaper"),
        (RoomItemType.CarpetKey, "floors", "floor"),
        (RoomItemType.CurtainKey, "curtainses", "curtains"),
    ];

    /// <summary>Not part of a load. Clocks and shelves have no subtree and keep their values.</summary>
    public void RoomItemsParse(DataSnapshot tree)
    {
        foreach (var (type, plural, singular) in DecorSubtrees)
        {
            foreach (var (index, node) in Numbered(tree[$"rooms/decor/{plural}"], $"{singular}_").Index())
            {
                // The enum's number picks the array, so roomItemDatas must be in the order of
                // RoomItemType. A subtree with more nodes than the array has items ends in an
                // index exception, after the earlier items were changed.
                var item = roomItemDatas[(int)type].array[index];
                item.price = node["price"].GetParsed<double>();
                item.ips = node["ips"].GetParsed<double>();
                item.valueCap = node["value_cap"].GetParsed<double>();
                item.openWeek = node["open_week"].GetParsed<int>();
                // Type and id come from the table and the position, not from the tree: index 2
                // under "chairs" gives chairs_3.
                item.itemType = type;
                item.id = $"{plural}_{index + 1}";
            }
        }
    }

    /// <summary>Not part of a load.</summary>
    public void DecorCurrencyParse(DataSnapshot tree)
    {
        // The array, not the tree, decides which heroines are read. Entry 0 takes person_1, and
        // persons beyond the array's end are passed over.
        foreach (var (heroine, data) in earnDecorCurrencyDatas.Index())
        {
            // A lazy query, run once for each list below, so baseValue and coef have equal lengths
            // and the same index means the same level. The numbers must have no gaps: two children
            // named level_1 and level_3 would be looked up as level_1 and level_2.
            var levels = Numbered(tree[$"decor_currency/earning/person_{heroine + 1}"], "level_");
            data.baseValue = [.. levels.Select(level => level["base_value"].GetParsed<double>())];
            data.coef = [.. levels.Select(level => level["coef"].GetParsed<float>())];
        }
    }

    private void BonusesParse(DataSnapshot tree)
    {
        var node = tree["bonuses"];
        // Give GetParsed the field's own type. A float field would also accept GetParsed of int
        // without a compile error, though the leaf would be read as a whole number.
        bonusesData.addEnergyCoef = node["add_energy/coef"].GetParsed<float>();
        bonusesData.weekToShowAddEnergy = node["add_energy/start_week"].GetParsed<int>();
        bonusesData.autoclickMin = node["autoclick/min"].GetParsed<int>();
        bonusesData.weekToShowAutoClick = node["autoclick/start_week"].GetParsed<int>();
        bonusesData.doubleEnergyMin = node["double_energy/min"].GetParsed<int>();
        bonusesData.weekToShowEnergyX2 = node["double_energy/start_week"].GetParsed<int>();
        bonusesData.hideTime = node["hide_time"].GetParsed<float>();
        bonusesData.againTime = node["again_time"].GetParsed<float>();
    }

    private void GeneralUpgradesParse(DataSnapshot tree)
    {
        var data = generalUpgradesData;
        var tap = tree["generalUpgrades/tap"];
        data.tapBasePrice = tap["base_price"].GetParsed<float>();
        data.tapCoef = tap["coef"].GetParsed<float>();
        data.tapMaxLvl = tap["maxLvl"].GetParsed<int>();
        data.tapBaseValue = tap["base_value"].GetParsed<float>();
        data.tapCoefValue = tap["value_coef"].GetParsed<float>();
        (data.tapAdsEnable, data.tapBeginAdsLevel, data.tapStepAdsLevel, data.tapAdsCoefValue) = AdLevels(tap);

        var time = tree["generalUpgrades/offline_time"];
        data.offlineTimeBasePrice = time["base_price"].GetParsed<float>();
        data.offlineTimeCoef = time["coef"].GetParsed<float>();
        data.offlineTimeMaxLvl = time["maxLvl"].GetParsed<int>();
        data.offlineTimeLimitBase = time["time_limit_base"].GetParsed<float>();
        data.offlineTimeLimitCoef = time["time_limit_coef"].GetParsed<float>();
        (data.offlineTimeAdsEnable, data.offlineTimeBeginAdsLevel, data.offlineTimeStepAdsLevel, data.offlineTimeAdsCoefValue) =
            AdLevels(time);

        // The names part here: the offline_earn branch fills the bonusInMin fields, and its
        // base_price goes to bonusInMinBase.
        var earn = tree["generalUpgrades/offline_earn"];
        data.bonusInMinBase = earn["base_price"].GetParsed<float>();
        data.bonusInMinCoef = earn["coef"].GetParsed<float>();
        data.bonusInMinMaxLvl = earn["maxLvl"].GetParsed<int>();
        data.bonusInMinProc = earn["proc"].GetParsed<float>();
        data.bonusInMinProcCoef = earn["proc_coef"].GetParsed<float>();
        (data.bonusInMinAdsEnable, data.bonusInMinBeginAdsLevel, data.bonusInMinStepAdsLevel, data.bonusInMinAdsCoefValue) =
            AdLevels(earn);

        // The callers take the result apart by position, so its order must match their four
        // targets; First and Step are both int, and swapping them would still compile. Ads are on
        // only when the leaf is exactly 1, so 0 and 2 both give false.
        static (bool IsOn, int First, int Step, float Factor) AdLevels(DataSnapshot upgrade) => (
            upgrade["ads_settings/ads_enable"].GetParsed<int>() == 1,
            upgrade["ads_settings/begin_level"].GetParsed<int>(),
            upgrade["ads_settings/step"].GetParsed<int>(),
            upgrade["ads_settings/value_coef_ads"].GetParsed<float>());
    }

    private void GroupsUpgradesParse(DataSnapshot tree)
    {
        // The group's own groupName picks the node and must be spelled as the key under
        // groupUpgrades. Groups found only in the tree are not read.
        foreach (var group in groupsUpgradesDatas)
        {
            var node = tree[$"groupUpgrades/{group.groupName}"];
            group.basePrice = node["base"].GetParsed<double>();
            group.coef = node["coef"].GetParsed<float>();
            group.value = node["value"].GetParsed<float>();
            group.valueCoef = node["value_coef"].GetParsed<float>();
            group.maxLevel = node["maxLvl"].GetParsed<int>();
            group.requirementsWeek = node["requirements_week"].GetParsed<int>();
        }
    }

    private void PanelsUIParse(DataSnapshot tree) => noThanksDelay = tree["panels/no_thanks_delay"].GetParsed<float>();

    private void PersonPricesParse(DataSnapshot tree)
    {
        // The children of new_baby set how many heroines are read, for the unlock prices too. With
        // two children, entries 0 and 1 are filled from person_1 and person_2, and an unlock price
        // for person_3 is passed over.
        foreach (var (heroine, babies) in Numbered(tree["persons_prices/new_baby"], "person_").Index())
        {
            personPricesDatas[heroine].unlockPrice = tree[$"persons_prices/unlock/person_{heroine + 1}"].GetParsed<double>();
            personPricesDatas[heroine].newBabyPrices = [.. Numbered(babies, "level_").Select(Exten.GetParsed<double>)];
        }
    }

    private void AdsSettingsParse(DataSnapshot tree)
    {
        adsSettingsData.interstitialStartDelay = tree["ads_settings/interstitial/start_delay"].GetParsed<float>();
        adsSettingsData.interstitialIntervalDelay = tree["ads_settings/interstitial/interval_delay"].GetParsed<float>();
        adsSettingsData.interstitialStartShowWeek = tree["ads_settings/interstitial/start_week"].GetParsed<int>();
        // The rate_us branch lies beside ads_settings in the tree, but its weeks are kept in the
        // same object.
        adsSettingsData.rateUsFirstStartShowWeek = tree["rate_us/first_show_week"].GetParsed<int>();
        adsSettingsData.rateUsSecondStartShowWeek = tree["rate_us/second_show_week"].GetParsed<int>();
        adsSettingsData.rateUsPerons2StartShowWeek = tree["rate_us/person_2_show_week"].GetParsed<int>();
    }

    private void RewardsParse(DataSnapshot tree)
    {
        var node = tree["rewards_settings"];
        rouletteData.weekToShow = node["roulette/start_week"].GetParsed<int>();
        rouletteData.freeSpinTimer = node["roulette/spin_get_interval_min"].GetParsed<int>();
        rouletteData.initSpinCount = node["roulette/spin_get_count"].GetParsed<int>();
        CopyValues(node["roulette/slots"], rouletteData.spins);
        // The spins above keep their number and only change value, whereas this list takes its
        // length from the tree.
        rouletteData.chances = [.. node["roulette/chances"].Children.Select(Exten.GetParsed<float>)];
        CopyValues(node["daily/rewards"], dailyData.rewards);

        giftData.weekToShow = node["gifts/start_week"].GetParsed<int>();
        // These nodes are named from 0, unlike the other numbered series. Counting from 1 would
        // skip the first and ask for one past the last.
        rewardsSettingsData.giftsGetIntervals = [.. Numbered(node["gifts/get_intervals"], first: 0).Select(Exten.GetParsed<int>)];
        // Each interval is kept twice, in the list and on the gift with the same index, so there
        // must be at least as many gifts as intervals.
        foreach (var (index, minutes) in rewardsSettingsData.giftsGetIntervals.Index())
            giftData.gifts[index].waitMinutes = minutes;
        CopyValues(node["gifts/rewards"], giftData.gifts);

        // Matches leaves to entries by their position among the children, whatever their names.
        // With fewer leaves than entries the rest keep their values; with more, the index runs
        // past the end and throws.
        static void CopyValues(DataSnapshot values, IReadOnlyList<RewardBase> entries)
        {
            foreach (var (index, leaf) in values.Children.Index())
                entries[index].value = leaf.GetParsed<double>();
        }
    }

    private void PersonUpgradesParse(DataSnapshot tree)
    {
        foreach (var (heroine, sets) in personsUpgradeDatas)
        {
            // Starts at 1, so prestige[0] is left untouched. With a Length of 3, the subtrees for
            // kid_1 and kid_2 are read.
            for (int baby = 1; baby < sets.prestige.Length; baby++)
            {
                // The path is built from the asset's own category and upgradeName, which must
                // match the tree's keys. The heroine's number is shifted by one and the baby's is
                // not: heroine 0 with baby 1 reads personsUpgrades_kid_1/person_1.
                foreach (var upgrade in sets.prestige[baby].personUpgradesData)
                    Copy(tree[$"personsUpgrades_kid_{baby}/person_{heroine + 1}/{upgrade.category}/{upgrade.upgradeName}"], upgrade);
            }
        }

        static void Copy(DataSnapshot node, PersonUpgradeData upgrade)
        {
            upgrade.baseCost = node["base"].GetParsed<double>();
            upgrade.coeff = node["coef"].GetParsed<float>();
            upgrade.LevelCap = node["maxLvl"].GetParsed<int>();
            upgrade.ips = node["ips"].GetParsed<double>();
            // Fills the existing array by position. It must be long enough, and places beyond the
            // last child keep their earlier levels.
            foreach (var (index, level) in node["requirements"].Children.Index())
                upgrade.unlockReqLevels[index] = level.GetParsed<int>();
        }
    }

    // The tree holds the levels of each week; the asset, their running totals.
    private void WeeksParse(DataSnapshot tree)
    {
        foreach (var (heroine, weeks) in weeksDatas)
        {
            // Declared inside the loop so that each heroine's totals start again from zero.
            int total = 0;
            // The lambda changes total as it runs, so the weeks must be walked once and in order,
            // as they are here. Levels 3, 4 and 5 become 3, 7 and 12.
            weeks.countsForWeeks = [.. Numbered(tree[$"weeks/person_{heroine + 1}"]).Select(week => total += week.GetParsed<int>())];
        }
    }

    /// <summary>
    /// Unlike the weeks, multipliers are stored as read, without summing. Node "1" becomes element
    /// 0.
    /// </summary>
    private void RewardMultipliersParse(DataSnapshot tree) =>
        rewardForWeeksData.rewardMultipiers = [.. Numbered(tree["weeks/reward_multipliers"]).Select(Exten.GetParsed<float>)];

    private void IpsRewardMultipliersParse(DataSnapshot tree) =>
        rewardForWeeksData.ipsRewardMultipiers = [.. Numbered(tree["weeks/ips_reward_multipliers"]).Select(Exten.GetParsed<float>)];

    /// <summary>As many nodes as <paramref name="parent"/> has children, named by a prefix and consecutive numbers.</summary>
    private static IEnumerable<DataSnapshot> Numbered(DataSnapshot parent, string prefix = "", int first = 1) =>
        Enumerable.Range(first, parent.Children.Count).Select(number => parent[$"{prefix}{number}"]);
}
