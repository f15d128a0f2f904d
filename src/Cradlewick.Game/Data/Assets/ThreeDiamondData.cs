namespace Cradlewick.Game.Data;

/// <summary>The steps of the diamond chain, and what each pays unless the remote settings name an amount.</summary>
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
