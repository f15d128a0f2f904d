namespace Cradlewick.Game.Economy;

/// <summary>An upgrade that belongs to no heroine and is never reset. Its price and its value grow by a factor with each level.</summary>
public abstract class LastingUpgrade(string key)
{
    /// <summary>The key of the stored level, and the upgrade's name in analytics.</summary>
    public string Key => key;

    public int Level { get; private set; }

    public double Value { get; private set; }

    /// <summary>The price of the next level.</summary>
    public double Price { get; private set; }

    /// <summary>What the next level adds to the value.</summary>
    public virtual double NextGain => Value * ValueFactor(Level) - Value;

    public bool IsMaxed => Level >= MaxLevel;

    /// <summary>Here a price equal to the energy is affordable.</summary>
    public virtual bool CanBuy => !IsMaxed && Price <= MainData.Instance.energy;

    /// <summary>The value is rounded to single precision after every factor.</summary>
    public bool SinglePrecision { get; init; }

    public bool RoundsPrice { get; init; } = true;

    /// <summary>The last level there is.</summary>
    protected abstract int MaxLevel { get; }

    protected abstract double BasePrice { get; }

    protected abstract float PriceFactor { get; }

    protected abstract float BaseValue { get; }

    public void Load()
    {
        Level = Prefs.GetInt(key, 0, 0, MaxLevel);
        double price = BasePrice;
        Value = BaseValue;
        for (int level = 0; level < Level; level++)
        {
            price *= PriceFactor;
            Value = SinglePrecision ? (float)Value * ValueFactor(level) : Value * ValueFactor(level);
        }

        Price = RoundsPrice ? Utility.RoundToXFromEnd(price) : price;
    }

    /// <summary>Takes the price from the wallet, if the level can be bought.</summary>
    internal bool TryPay()
    {
        if (!CanBuy)
            return false;

        MainData.Instance.AddEnergy(-Price, isNotMulti: true, isReward: false);
        return true;
    }

    internal void RaiseLevel()
    {
        Prefs.SetInt(key, Level + 1);
        Load();
    }

    /// <summary>The factor that leads from the value at <paramref name="level"/> to the next.</summary>
    protected abstract float ValueFactor(int level);
}
