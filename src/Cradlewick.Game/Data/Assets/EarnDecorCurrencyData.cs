namespace Cradlewick.Game.Data;

/// <summary>A heroine's decor earnings by level. Filled from the realtime database; no rule reads it.</summary>
public sealed class EarnDecorCurrencyData
{
    public double[] baseValue = [];
    public float[] coef = [];
}
