using System.Globalization;

namespace Cradlewick.Game.Data;

/// <summary>The scalar remote values, read at the moment of use. Their defaults are in <see cref="RemoteDefaults"/>.</summary>
/// <remarks>
/// Every whole number is handed on whole, as 64 bits, and compared so: a week beyond the range of an int is a week that never
/// comes, not the week that its low bits name.
/// </remarks>
public static class Remote
{
    public static IRemoteConfig Service => Engine.Host.RemoteConfig;

    public static bool OldWeekRewards => Service.GetBool("old_week_rewards");
    public static long DatabaseNum => Whole("database_num");
    public static bool IpsFromPrevPrestiges => Service.GetBool("ips_from_prev_prestiges");
    public static bool NativeIosRateUs => Service.GetBool("native_ios_rate_us");
    public static long WhichRateToUse => Whole("which_rate_to_use");
    public static long OpenRoomWeek => Whole("open_room_week");
    public static long BabyInfoTutorialWeek => Whole("baby_info_tutr_week");
    public static long OpenDiamondsRewardPanelWeek => Whole("open_diamonds_reward_panel_week");
    public static long InstagramBedIncomeMulti => NotBelowZero("instagram_bed_income_multi");
    public static long OpenBestDealPanelWeek => Whole("open_best_deal_panel_week");
    public static bool RewardTextInButton => Service.GetBool("reward_text_in_button");
    public static bool RandomOrderRoomItems => Service.GetBool("random_order_room_items");
    public static string SegmentGroupName => Service.GetText("segment_group_name");
    public static bool NextWeekRewardFromUpgradeCost => Service.GetBool("next_week_reward_from_ugrade_cost");
    public static bool BannerIsOn => Service.GetBool("banner_is_on");
    public static long BannerStartWeek => Whole("banner_start_week");
    public static bool Person3IsMan => Service.GetBool("person_3_is_man");

    private static long Whole(string key) => Service.GetLong(key);

    // A factor of income below zero would turn a gain into a loss: refused as a value of the wrong kind is, for the shipped one.
    private static long NotBelowZero(string key)
    {
        long value = Whole(key);
        if (value >= 0)
            return value;

        Log.Warning($"The remote value {key} is below zero; the shipped one is used.");
        return Convert.ToInt64(RemoteDefaults.Build()[key], CultureInfo.InvariantCulture);
    }
}
