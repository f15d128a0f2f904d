namespace Cradlewick.Game.Services.Ads;

/// <summary>What a rewarded video is watched for. The names are sent to analytics as "placement" and must not change.</summary>
public enum BonusTypeEnum
{
    offline_bonus,
    next_week,
    autoclicker,
    x2_energy,
    bonus_energy,
    free_upgrade,
    x2_spins,
    free_spin,
    x2_gift,
    x2_daily,
    free_item,
    diamonds,
    float_ad,
    diamonds_room,
    diamonds_week,
}
