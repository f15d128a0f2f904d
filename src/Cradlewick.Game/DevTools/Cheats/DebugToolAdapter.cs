namespace Cradlewick.Game.DevTools;

/// <summary>Lets a scene's own buttons reach the lasting <see cref="DebugTool"/>.</summary>
public sealed class DebugToolAdapter : Component
{
    [InspectorButton]
    public void LoadScene0() => DebugTool.Instance.LoadScene0();

    [InspectorButton]
    public void LoadScene1() => DebugTool.Instance.LoadScene1();
}
