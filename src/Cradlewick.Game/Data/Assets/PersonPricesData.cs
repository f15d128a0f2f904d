namespace Cradlewick.Game.Data;

/// <summary>What a heroine and her later babies cost in hearts.</summary>
public sealed class PersonPricesData : BalanceAsset
{
    public double unlockPrice;

    /// <summary>Indexed by the number of the baby just born.</summary>
    public double[] newBabyPrices = [];
}
