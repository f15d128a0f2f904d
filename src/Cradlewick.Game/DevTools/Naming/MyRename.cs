namespace Cradlewick.Game.DevTools;

/// <summary>Numbers the active objects below its own, depth first: "Name (1)", "Name (2)".</summary>
public sealed class MyRename : Component
{
    public string nameTemplete = "";

    [InspectorButton]
    public void Rename()
    {
        foreach (var (index, node) in SceneObject.SelfAndDescendants().Skip(1).Where(node => node.ActiveInHierarchy).Index())
            node.Name = $"{nameTemplete} ({index + 1})";
    }
}
