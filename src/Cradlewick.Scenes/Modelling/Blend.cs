namespace Cradlewick.Scenes.Modelling;

/// <summary>Soft transitions for modelling and posing.</summary>
public static class Blend
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may lie on either side.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Swings between -1 and 1, rising from 0, once every <paramref name="period"/>.</summary>
    public static float Wave(float value, float period) => MathF.Sin(value / period * MathF.Tau);
}
