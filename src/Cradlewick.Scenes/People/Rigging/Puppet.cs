using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>
/// Brings a figure to life after its animator's step: it follows the pose that the clips ask for with a little lag, which hides every
/// change of state, and adds breathing and blinking.
/// </summary>
internal sealed class Puppet(Skeleton skeleton, Pose rest) : Component
{
    private const float Agility = 13;
    private const float BlinkLength = 0.2f;

    private readonly List<Prop> props = [];
    private readonly Pose rest = rest;
    private Pose shown = rest;
    private float age;
    private bool isWaking;
    private bool isStill;

    public required Face Face { get; init; }

    /// <summary>The mesh whose morph is the belly.</summary>
    public MeshRenderer? Body { get; init; }

    /// <summary>Asked every frame for the belly's size, from 0 to 1.</summary>
    public Func<float> BellySize { get; init; } = () => 0;

    /// <summary>While this holds, the figure stays in its rest pose without so much as a blink.</summary>
    public Func<bool> KeepsStill { get; set; } = () => false;

    public Pose Target { get; set; } = rest;

    /// <summary>The props that should be out.</summary>
    public PropKind Holding { get; set; }

    /// <summary>Lets a prop pop up whenever a move holds its kind.</summary>
    public void Own(PropKind kind, ISceneNode node) => props.Add(new Prop(kind, node.Hidden().SceneObject));

    public IEnumerable<SceneObject> Props => props.Select(prop => prop.Model);

    protected override void OnEnable() => isWaking = true;

    protected override void Animate()
    {
        if (!KeepsStill())
        {
            isStill = false;
            Live();
        }
        else if (!isStill)
        {
            isStill = true;
            skeleton.Assume(shown = rest, Body?.Morph ?? 0);
            (Face.Eyes.Morph, Face.Mouth.Morph) = (rest.EyesClosed, rest.MouthOpen);
        }
    }

    private void Live()
    {
        float catchUp = isWaking ? 1 : 1 - MathF.Exp(-Agility * Time.DeltaTime);
        age += Time.DeltaTime;
        shown = Pose.Lerp(shown, Target, catchUp);
        if (Body is not null)
            Body.Morph = float.Lerp(Body.Morph, BellySize(), isWaking ? 1 : catchUp / 3);
        isWaking = false;

        float breath = Blend.Wave(age, 3.4f);
        var alive = shown with
        {
            Shift = shown.Shift + Vector3.UnitY * (0.002f * breath - 0.003f),
            Chest = shown.Chest + Vector3.UnitX * (-0.9f * breath),
            Head = shown.Head + Vector3.UnitX * (0.8f * Blend.Wave(age - 0.4f, 3.4f)),
        };
        skeleton.Assume(alive.Swayed(0.18f * Blend.Wave(age, 7.3f)), Body?.Morph ?? 0);

        // Two slow rhythms that drift against each other make the blinks seem irregular.
        Face.Eyes.Morph = MathF.Max(
            Blend.Step(0.35f, 0.65f, shown.EyesClosed), MathF.Max(Blink((age + 2) % 5.3f), Blink((age + 4) % 8.9f)));
        Face.Mouth.Morph = shown.MouthOpen;
        foreach (var prop in props)
            prop.Follow((prop.Kind & Holding) != 0, catchUp);
    }

    private static float Blink(float time) => time < BlinkLength ? MathF.Min(1, 1.3f * MathF.Sin(time / BlinkLength * MathF.PI)) : 0;

    private sealed record Prop(PropKind Kind, SceneObject Model)
    {
        private float size;

        public void Follow(bool isHeld, float catchUp)
        {
            if (!isHeld && size == 0)
                return;
            size = !isHeld && size < 0.1f ? 0 : float.Lerp(size, isHeld ? 1 : 0, catchUp);
            Model.Sized(size).SetActive(size > 0);
        }
    }
}
