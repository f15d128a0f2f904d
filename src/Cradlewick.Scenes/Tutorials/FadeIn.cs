namespace Cradlewick.Scenes.Tutorials;

/// <summary>Fades its object in each time it is activated.</summary>
internal sealed class FadeIn : Component
{
    private const float Seconds = 0.2f;

    private CanvasGroup group = null!;

    protected override void OnAttached() => group = CanvasGroup.Of(this);

    // Not quite 0, at which the pointer would pass through.
    protected override void OnEnable() => group.Alpha = 0.02f;

    protected override void Animate() => group.Alpha = MathF.Min(1, group.Alpha + Time.RealDeltaTime / Seconds);
}
