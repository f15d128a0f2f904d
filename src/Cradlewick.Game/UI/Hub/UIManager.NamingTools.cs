/*
 * Passes this manager to the name helpers of DataTypes from inspector buttons; the search in
 * children also hands over the scene object's own name as its root.
 */
using Cradlewick.Game.DevTools;

namespace Cradlewick.Game.UI;

public sealed partial class UIManager
{
    [InspectorButton]
    public void GetNames() => DataTypes.GetNamesAll(this);

    [InspectorButton]
    public void FindByNames() => DataTypes.FindByNamesAll(this);

    [InspectorButton]
    public void FindByNamesInChildren() => DataTypes.FindByRootNamesChildren(SceneObject.Name, this, "");

    [InspectorButton]
    public void RenameObjectsLikeScriptNames() => DataTypes.RenameObjectsLikeScriptNames(this);

    [InspectorButton]
    public void ShowOpenNextWeekPanelButton() => Log.Error("UNCOMMENT");
}
