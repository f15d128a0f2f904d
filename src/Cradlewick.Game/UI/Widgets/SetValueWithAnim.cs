namespace Cradlewick.Game.UI;

/// <summary>A counter that glides toward an amount in the value cache.</summary>
public sealed class SetValueWithAnim : Component
{
    // The glide would never quite arrive; this near to the amount, no digit on the screen can change any more.
    private const double NegligibleShare = 1e-6;

    /// <summary>The amount's key in the value cache.</summary>
    public required string valueName;

    public Text? valueText;

    /// <summary>The share of the remaining gap that is closed per second.</summary>
    public float animSpeed = 0.1f;

    private string parsedText = "";
    private double? target;

    /// <summary>The amount on the screen.</summary>
    public double curValue { get; private set; }

    /// <summary>Does nothing: the counter finds its amount by itself.</summary>
    public void SetValue(double value) { }

    protected override void Update()
    {
        if (ReadTarget() is not { } amount || amount == curValue)
            return;

        double currentValue = curValue + (amount - curValue) * MathF.Min(1, animSpeed * Time.DeltaTime);
        curValue = Math.Abs(amount - currentValue) <= NegligibleShare * Math.Max(1, Math.Abs(amount)) ? amount : currentValue;
        valueText?.Value = Utility.FormatK(curValue);
    }

    private double? ReadTarget()
    {
        string text = CacheUtil.Get(valueName, "");
        if (text != parsedText)
        {
            parsedText = text;
            target = double.TryParse(text, out double amount) && double.IsFinite(amount) ? amount : null;
        }

        return target;
    }
}
