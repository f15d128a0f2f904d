namespace Cradlewick.Game.UI;

/// <summary>Sets a trigger on its object's animator whenever the object is clicked.</summary>
public sealed class PlayAnim : Component, IPointerHandler
{
    public required string parameterName;

    void IPointerHandler.OnClick(Vector2 point) => GenericUI.TriggerAnim(SceneObject.Require<Animator>(), parameterName);
}
