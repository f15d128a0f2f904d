namespace Cradlewick.Platform;

/// <summary>Maps progress from 0 to 1 onto the share of the way covered.</summary>
public delegate float Easing(float t);

/// <summary>The usual easing curves.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.PI);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + 2.7f * (t - 1) * (t - 1) * (t - 1) + 1.7f * (t - 1) * (t - 1);
}
