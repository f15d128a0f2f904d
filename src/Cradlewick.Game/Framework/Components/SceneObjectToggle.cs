namespace Cradlewick.Game.Framework;

/// <summary>A button handler that shows or hides its own object.</summary>
public sealed class SceneObjectToggle : Component
{
    public void ToggleClick() => SetActive(!SceneObject.ActiveSelf);
}
