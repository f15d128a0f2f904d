using Cradlewick.Platform.Particles;

namespace Cradlewick.Game.Effects;

/// <summary>Turns the particles of its system red as they enter the trigger zone, and green as they leave it.</summary>
public sealed class DetectEnergyParticles : Component
{
    private ParticleSystem system = null!;

    protected override void Awake()
    {
        system = SceneObject.Require<ParticleSystem>();
        system.Triggered += () =>
        {
            Recolour(TriggerEvent.Enter, new Color(1, 0, 0));
            Recolour(TriggerEvent.Exit, new Color(0, 1, 0));
        };
    }

    private void Recolour(TriggerEvent crossing, Color color) =>
        system.SetTriggerParticles(crossing, [.. system.GetTriggerParticles(crossing).Select(each => each with { StartColor = color })]);
}
