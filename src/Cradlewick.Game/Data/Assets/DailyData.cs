namespace Cradlewick.Game.Data;

/// <summary>The cycle of daily rewards.</summary>
public sealed class DailyData : BalanceAsset
{
    public int weekToShow;
    public List<DailyReward> rewards = [];

    /// <summary>The reward of one day.</summary>
    public sealed class DailyReward : RewardBase
    {
        public int waitMinutes;
    }
}
