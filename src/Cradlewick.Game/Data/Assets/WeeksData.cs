namespace Cradlewick.Game.Data;

/// <summary>The thresholds that turn a heroine's upgrade levels into weeks.</summary>
public sealed class WeeksData : BalanceAsset
{
    public int personNum;

    /// <summary>Entry w - 1 is the sum of all levels at which week w ends.</summary>
    public List<int> countsForWeeks = [];
}
