namespace Cradlewick.Game.Data;

/// <summary>Factors of the reward for a new week; entry w - 1 is for week w.</summary>
public sealed class RewardForWeeksData : BalanceAsset
{
    /// <summary>On the cheapest purchase.</summary>
    public List<float> rewardMultipiers = [];

    /// <summary>On the income per second.</summary>
    public List<float> ipsRewardMultipiers = [];
}
