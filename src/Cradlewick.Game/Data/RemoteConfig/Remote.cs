namespace Cradlewick.Game.Data;

/// <summary>The scalar remote values, read at the moment of use. Their defaults are in <see cref="RemoteDefaults"/>.</summary>
public static class Remote
{
    public static IRemoteConfig Service => Engine.Host.RemoteConfig;

    public static bool OldWeekRewards => Service.GetBool("old_week_rewards");
    public static long DatabaseNum => Service.GetLong("database_num");
    public static bool IpsFromPrevPrestiges => Service.GetBool("ips_from_prev_prestiges");
    public static bool NativeIosRateUs => Service.GetBool("native_ios_rate_us");
    public static int WhichRateToUse => (int)Service.GetLong("which_rate_to_use");
    public static int OpenRoomWeek => (int)Service.GetLong("open_room_week");
    public static int BabyInfoTutorialWeek => (int)Service.GetLong("baby_info_tutr_week");
    public static int OpenDiamondsRewardPanelWeek => (int)Service.GetLong("open_diamonds_reward_panel_week");
    public static int InstagramBedIncomeMulti => (int)Service.GetLong("instagram_bed_income_multi");
    public static int OpenBestDealPanelWeek => (int)Service.GetLong("open_best_deal_panel_week");
    public static bool RewardTextInButton => Service.GetBool("reward_text_in_button");
    public static bool RandomOrderRoomItems => Service.GetBool("random_order_room_items");
    public static string SegmentGroupName => Service.GetText("segment_group_name");
    public static bool NextWeekRewardFromUpgradeCost => Service.GetBool("next_week_reward_from_ugrade_cost");
    public static bool BannerIsOn => Service.GetBool("banner_is_on");
    public static long BannerStartWeek => Service.GetLong("banner_start_week");
    public static bool Person3IsMan => Service.GetBool("person_3_is_man");
}
