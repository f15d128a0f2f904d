/*
 * Switches the listed objects off or on together; no earlier state is remembered, so enabling also
 * shows objects that were hidden before the disabling.
 */
namespace Cradlewick.Game.DevTools;

/// <summary>Hides or shows a list of objects.</summary>
public sealed class DebugDisabler : Component
{
    public required List<SceneObject> m_activePlayModeGOList;

    [InspectorButton]
    public void DisableAllObjects() => m_activePlayModeGOList.ForEach(node => node.SetActive(false));

    [InspectorButton]
    public void EnableAllObjects() => m_activePlayModeGOList.ForEach(node => node.SetActive(true));
}
