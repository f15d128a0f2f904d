namespace Cradlewick.Game.Data;

/// <summary>What each step of the diamond chain pays.</summary>
public sealed class ThreeDiamondData : BalanceAsset
{
    public List<Data> data = [];

    /// <summary>One step of the chain.</summary>
    public sealed class Data
    {
        public int hours;
        public int minutes;
        public int seconds;
        public double diamondReward;
    }
}
