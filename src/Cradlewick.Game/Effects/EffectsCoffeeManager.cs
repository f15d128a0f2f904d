using Cradlewick.Platform.Particles;

namespace Cradlewick.Game.Effects;

/// <summary>The burst of a reward: particles scatter from the middle of the screen, then fly to a counter's icon.</summary>
/// <remarks>The lifetimes are the particle system's seconds; its simulation speed decides how long the flight takes on screen.</remarks>
public sealed class EffectsCoffeeManager : Component
{
    public const float ScatterSeconds = 0.4f;
    public const float ScatterLifetime = 1000;
    public const float FlightLifetime = 12;

    private const float ScatterSpeed = 30;

    /// <summary>A burst has at least X particles and fewer than Y.</summary>
    public required (int X, int Y) particleCount;

    public float particlesSize = 25;

    /// <summary>Its x position is the number of screen units to one particle unit.</summary>
    public required Transform aspectTr;

    public required RectTransform energyIconTr;
    public Particle[] particles = [];

    private ParticleSystem rewardPS = null!;

    private float UnitSize => aspectTr.Position.X;

    public void PlayEffect()
    {
        rewardPS.Play();
        var screen = Canvas.ScreenSize;
        var origin = new Vector3(screen.X / 2, screen.Y - screen.Y / 1.8f, 0) / UnitSize;
        particles = new Particle[Rng.Range(particleCount.X, particleCount.Y)];
        foreach (ref var particle in particles.AsSpan())
        {
            particle = new Particle
            {
                Position = origin,
                Velocity = Rng.InsideUnitSphere * ScatterSpeed,
                StartLifetime = ScatterLifetime,
                RemainingLifetime = ScatterLifetime,
                StartSize = particlesSize,
            };
        }

        rewardPS.SetParticles(particles);
        CoroutineActions.ExecuteAction(ScatterSeconds, Steer);
    }

    protected override void Awake()
    {
        rewardPS = SceneObject.Require<ParticleSystem>();
        Enabled = true;
    }

    private void Steer()
    {
        var icon = new Vector3(energyIconTr.ScreenPosition, 0) / UnitSize;
        particles = rewardPS.Particles.ToArray();
        foreach (ref var particle in particles.AsSpan())
            (particle.Velocity, particle.RemainingLifetime) = ((icon - particle.Position) / FlightLifetime, FlightLifetime);
        rewardPS.SetParticles(particles);
    }
}
