using System.Runtime.InteropServices;

namespace Cradlewick.Platform.Particles;

/// <summary>Moves and draws many copies of a sprite. Positions count from the top-left corner of its rectangle.</summary>
public sealed class ParticleSystem(Sprite sprite) : Graphic
{
    private readonly List<Particle> particles = [];
    private readonly List<int> entered = [];
    private readonly List<int> left = [];
    private float emissionsDue;

    /// <summary>Raised after a step in which particles crossed the border of <see cref="TriggerZone"/>.</summary>
    public event Action? Triggered;

    public Sprite Sprite { get; } = sprite;

    /// <summary>Layout units to one unit of the particles' positions and sizes.</summary>
    public float UnitSize { get; init; } = 1;

    /// <summary>The particles' seconds that pass in one second of game time.</summary>
    public float SimulationSpeed { get; init; } = 1;

    /// <summary>Makes the particles that the system emits by itself while it plays.</summary>
    public Func<Particle>? Emitter { get; init; }

    public float EmissionsPerSecond { get; init; }

    /// <summary>The factor on a particle's size at each <see cref="Particle.Age"/>.</summary>
    public Easing SizeOverLife { get; init; } = static _ => 1;

    /// <summary>How strongly a particle's colour tints the sprite, from 0 to 1.</summary>
    public float TintStrength { get; init; } = 1;

    public Rect? TriggerZone { get; set; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play() => IsPlaying = true;

    /// <summary>Ends the emission. The particles that exist live out their time.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Replaces all particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacement)
    {
        particles.Clear();
        particles.AddRange(replacement);
        entered.Clear();
        left.Clear();
    }

    /// <summary>Copies of the particles that crossed the zone's border in the last step.</summary>
    public Particle[] GetTriggerParticles(TriggerEvent crossing) => [.. IndicesOf(crossing).Select(index => particles[index])];

    /// <summary>Writes back what <see cref="GetTriggerParticles"/> gave.</summary>
    public void SetTriggerParticles(TriggerEvent crossing, ReadOnlySpan<Particle> changed)
    {
        var indices = IndicesOf(crossing);
        for (int i = 0; i < indices.Count; i++)
            particles[indices[i]] = changed[i];
    }

    /// <summary>Where a particle is drawn, in the layout units of the system's rectangle.</summary>
    public Rect BoundsOf(in Particle particle)
    {
        var center = particle.Position.AsVector2() * UnitSize;
        return new Rect(center, center).Inflate(particle.StartSize * SizeOverLife(particle.Age) * UnitSize / 2);
    }

    public Color TintOf(in Particle particle) => Color * Color.Lerp(Color.White, particle.StartColor, TintStrength);

    protected override void Animate()
    {
        float seconds = Time.DeltaTime * SimulationSpeed;
        Advance(seconds);
        if (IsPlaying && Emitter is not null)
        {
            for (emissionsDue += seconds * EmissionsPerSecond; emissionsDue >= 1; emissionsDue--)
                particles.Add(Emitter());
        }

        if (entered.Count + left.Count > 0)
            Triggered?.Invoke();
    }

    private void Advance(float seconds)
    {
        entered.Clear();
        left.Clear();
        int alive = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            if ((particle.RemainingLifetime -= seconds) <= 0)
                continue;

            bool wasInside = IsInZone(particle);
            particle.Position += particle.Velocity * seconds;
            if (IsInZone(particle) != wasInside)
                (wasInside ? left : entered).Add(alive);
            particles[alive++] = particle;
        }

        particles.RemoveRange(alive, particles.Count - alive);
    }

    private bool IsInZone(in Particle particle) => TriggerZone?.Contains(particle.Position.AsVector2()) == true;

    private List<int> IndicesOf(TriggerEvent crossing) => crossing == TriggerEvent.Enter ? entered : left;
}
