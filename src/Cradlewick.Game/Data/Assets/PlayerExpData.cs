namespace Cradlewick.Game.Data;

/// <summary>Experience by player level. No rule reads it.</summary>
public sealed class PlayerExpData
{
    public double[] value = [];
    public float[] coef = [];
}
