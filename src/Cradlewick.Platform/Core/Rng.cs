namespace Cradlewick.Platform;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>At least 0 and below 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Engine.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
