using Cradlewick.Game.DevTools;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

// The developer's aids: a tap logs what it hit, and the naming tools.
public sealed partial class RoomKidsManager
{
    public const int RoomLayer = 30;

    private const float TapReach = 15;

    /// <summary>Looks the way the room camera does. It is off until the first visit.</summary>
    public required Camera raycastCamera;

    private readonly float _maxMouseDeltaMagnitude = 54;
    private Vector2 _mousePos;

    [InspectorButton]
    public void GetNames() => DataTypes.GetNamesAll(this);

    [InspectorButton]
    public void FindByNames() => DataTypes.FindByNamesAll(this);

    [InspectorButton]
    public void FindByNamesInChildren() => DataTypes.FindByRootNamesChildren(SceneObject.Name, this, "");

    [InspectorButton]
    public void RenameObjectsLikeScriptNames() => DataTypes.RenameObjectsLikeScriptNames(this);

    private void WatchDebugTap()
    {
        if (Input.WasPressed)
            _mousePos = Input.PointerPosition;

        bool isTap = Input.WasReleased && Vector2.Distance(_mousePos, Input.PointerPosition) < _maxMouseDeltaMagnitude;
        if (!isTap || !raycastCamera.SceneObject.ActiveInHierarchy)
            return;

        if (BoxCollider.Raycast(raycastCamera.ScreenPointToRay(Input.PointerPosition), TapReach, Layers.Mask(RoomLayer)) is { } hit)
            Log.Info(hit.Name);
    }
}
