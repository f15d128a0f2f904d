using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Baby;

/// <summary>How lively the unborn baby is.</summary>
internal enum EmbryoMotion
{
    Drift,
    Rock,
    Kick,
}

/// <summary>The unborn baby floats and breathes; later it rocks, and at last it stirs now and then.</summary>
internal sealed class EmbryoClip(Transform body, EmbryoMotion motion) : Clip(Seconds, loops: true)
{
    private const float Seconds = 8;

    public override void Sample(float time, float weight)
    {
        float rock = (motion == EmbryoMotion.Drift ? 2 : 5) * Blend.Wave(time + 1, Seconds);
        float stir = motion == EmbryoMotion.Kick ? Blend.Step(5, 5.3f, time) * Blend.Step(6.6f, 5.4f, time) * Blend.Wave(time, 0.55f) : 0;
        body.LocalPosition = new Vector3(0, 0.025f * Blend.Wave(time, Seconds / 2), 0);
        body.LocalRotation = Transform.Euler(rock + 3 * stir, 0, 2 * stir);
        body.LocalScale = new Vector3(1 + 0.012f * Blend.Wave(time, Seconds / 3));
    }
}
