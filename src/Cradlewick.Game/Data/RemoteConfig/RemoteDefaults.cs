/*
 * Supplies the remote service with starting values and lists the keys that carry JSON. Build joins
 * the scalar defaults with the names from JsonKeys, and RemoteConfigManager uses both methods to
 * set and to log the values.
 */
namespace Cradlewick.Game.Data;

/// <summary>Every remote key with the value it has until a fetched one is active.</summary>
public static class RemoteDefaults
{
    /// <summary>
    /// Makes a new dictionary at each call. The type of a value matters as well as its amount,
    /// since DisplayData chooses its getter by it.
    /// </summary>
    public static Dictionary<string, object> Build()
    {
        var defaults = new Dictionary<string, object>
        {
            ["old_week_rewards"] = false,
            ["database_num"] = 1,
            ["ips_from_prev_prestiges"] = false,
            ["native_ios_rate_us"] = true,
            ["which_rate_to_use"] = 2,
            ["open_room_week"] = 9,
            ["baby_info_tutr_week"] = 3,
            ["open_diamonds_reward_panel_week"] = 9,
            ["open_store_week"] = 9,
            ["instagram_bed_income_multi"] = 50,
            ["open_best_deal_panel_week"] = 12,
            ["reward_text_in_button"] = false,
            ["random_order_room_items"] = true,
            ["segment_group_name"] = "",
            ["next_week_reward_from_ugrade_cost"] = true,
            ["banner_is_on"] = true,
            ["banner_start_week"] = 3,
            ["banner_offset_m"] = 0.315f,
            ["banner_offset_x"] = 1.675f,
        };

        // RemoteConfigParser reads its keys as text and skips one whose text is empty, leaving
        // that asset's shipped numbers in place.
        foreach (string key in JsonKeys())
            defaults[key] = "";
        return defaults;
    }

    /// <summary>The keys whose values are JSON objects. The numbers in them count from 1.</summary>
    public static List<string> JsonKeys()
    {
        List<string> keys =
        [
            "ads_settings", "reward_for_new_weeks_multipliers", "gifts", "boosters", "daily", "roulette", "general_upgrades",
            "tutorial_settings", "iap_settings", "bubble_settings", "diamond_reward_settings", "diamond_booster_settings",
        ];
        // Adds three keys and one per baby for each heroine: two heroines with three babies would
        // give 12.
        for (int heroine = 1; heroine <= Balance.Heroines; heroine++)
        {
            keys.AddRange($"person_{heroine}_weeks", $"person_{heroine}_prices", $"person_{heroine}_room_week_rewards");
            for (int baby = 1; baby <= Balance.Babies; baby++)
                keys.Add($"person_{heroine}_upgrades_{baby}");
        }

        // The second argument of Range is a count, giving groups 1 to 4 and categories 1 to 11.
        // The parser numbers its keys by the registry's own lists, so these counts must keep up
        // with them.
        keys.AddRange(Enumerable.Range(1, 4).Select(group => $"group_upgrades_{group}"));
        keys.AddRange(Enumerable.Range(1, 11).Select(category => $"room_item_{category}"));
        return keys;
    }
}
