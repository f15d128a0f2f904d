namespace Cradlewick.Platform.Particles;

/// <summary>One particle, in its system's units and seconds. Y grows downward; z has no effect on the picture.</summary>
public record struct Particle()
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public float StartLifetime { get; set; }
    public float RemainingLifetime { get; set; }
    public float StartSize { get; set; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The share of its life that is over, from 0 to 1.</summary>
    public readonly float Age => StartLifetime > 0 ? Math.Clamp(1 - RemainingLifetime / StartLifetime, 0, 1) : 1;
}
