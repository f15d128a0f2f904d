namespace Cradlewick.Game.Baby;

/// <summary>Tells the animator of an unborn baby's model which of its motions to play.</summary>
public sealed class BabyPhaseAnimation : Component
{
    public const string Parameter = "Phase";

    public required int phase;

    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    private void Apply() => SceneObject.Require<Animator>().SetInteger(Parameter, phase);
}
