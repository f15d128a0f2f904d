namespace Cradlewick.Game.Data;

/// <summary>The chain of timed gifts.</summary>
public sealed class GiftData : BalanceAsset
{
    public const string CurrentIndexKey = "Gift Manager Current Index";

    public int weekToShow;
    public List<Gift> gifts = [];

    /// <summary>The gift the player is at; the nearest one if the chain has been shortened since the index was stored.</summary>
    public Gift GetCurrentGift() => gifts[Prefs.GetInt(CurrentIndexKey, 0, 0, gifts.Count - 1)];

    /// <summary>A gift and the wait before it.</summary>
    public sealed class Gift : RewardBase
    {
        public int waitMinutes;
    }
}
