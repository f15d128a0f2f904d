namespace Cradlewick.Platform;

/// <summary>A motion that an <see cref="Animator"/> state plays.</summary>
public abstract class Clip(float length, bool loops)
{
    /// <summary>A clip that moves nothing.</summary>
    public static readonly Clip Still = new TrackClip(0, false);

    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    /// <summary>Starts a clip that plays once and holds its last values.</summary>
    public static TrackClip Once(float seconds) => new(seconds, false);

    public static TrackClip Loop(float seconds) => new(seconds, true);

    /// <summary>Moves the targets the share <paramref name="weight"/> of the way from where they are to the pose at that second.</summary>
    public abstract void Sample(float time, float weight);
}
