namespace Cradlewick.Game.Economy;

/// <summary>One of the three general upgrades. Some of its levels cost a video in place of energy, and add more.</summary>
public sealed class GeneralUpgrade(string key, GeneralUpgrade.Numbers numbers, GeneralUpgrade.AdLevels ads) : LastingUpgrade(key)
{
    /// <summary>The next level is offered for a video only.</summary>
    public bool IsAdLevel => !IsMaxed && ads.Include(Level);

    public override bool CanBuy => !IsAdLevel && base.CanBuy;

    public override double NextGain => IsMaxed ? 0 : base.NextGain;

    // The balance gives it as a fraction, which a whole level reaches when it is at least as high.
    protected override int MaxLevel => (int)Math.Min(Math.Ceiling(numbers.MaxLevel), int.MaxValue);

    protected override double BasePrice => numbers.BasePrice;

    protected override float PriceFactor => numbers.PriceFactor;

    protected override float BaseValue => numbers.BaseValue;

    protected override float ValueFactor(int level) => ads.Include(level) ? ads.ValueFactor : numbers.ValueFactor;

    /// <summary>The upgrade's share of the balance.</summary>
    public readonly record struct Numbers(double BasePrice, float PriceFactor, float MaxLevel, float BaseValue, float ValueFactor);

    /// <summary>The levels at which a video is offered: the first, then those that the step divides with this remainder.</summary>
    public readonly record struct AdLevels(bool Enabled, int First, int Step, int Remainder, float ValueFactor)
    {
        public bool Include(int level) => Enabled && (level == First || (level > First && level % Step == Remainder));
    }
}
