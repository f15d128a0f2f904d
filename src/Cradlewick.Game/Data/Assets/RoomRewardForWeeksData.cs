namespace Cradlewick.Game.Data;

/// <summary>The diamonds of a heroine's nursery reward, by week.</summary>
public sealed class RoomRewardForWeeksData : BalanceAsset
{
    public List<double> rewards = [];
}
