namespace Cradlewick.Platform;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>At least 0 and below 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    /// <summary>A direction, each as likely as any other.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Engine.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
