using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>Lets its children spiral upwards one after another, swelling and shrinking on the way and always facing the front.</summary>
internal sealed class Drift(Vector3 rise, float swirl) : Component
{
    private const float Seconds = 2.2f;

    private float age;

    protected override void OnEnable() => Animate();

    protected override void Animate()
    {
        age += Time.DeltaTime;
        var motes = SceneObject.Children;
        for (int i = 0; i < motes.Count; i++)
        {
            float progress = (age / Seconds + (float)i / motes.Count) % 1;
            var around = Outline.Polar(progress * 300 + i * 137.5f, swirl);
            motes[i].At(rise * progress + new Vector3(around.X, 0, around.Y))
                .Sized(MathF.Sqrt(MathF.Max(0, MathF.Sin(progress * MathF.PI))));
            motes[i].Transform.Rotation = Transform.Euler(0, 0, 14 * Blend.Wave(progress + i * 0.3f, 0.7f));
        }
    }
}
