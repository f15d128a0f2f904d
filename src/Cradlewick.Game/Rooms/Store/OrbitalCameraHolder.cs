using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

/// <summary>The rig that carries the preview camera round the items of one category.</summary>
public sealed class OrbitalCameraHolder : Component
{
    private const float StartAngle = 20;
    private const float HighestAngle = 75;

    private static readonly PerRun<OrbitalCameraHolder?> Current = new();

    public required Camera cameraToBeCaptured;
    public Camera? cameraToBeOffed;
    public required Transform orbitalCenterTr;

    /// <summary>The pose that the camera copies. It turns with the centre.</summary>
    public required Transform orbitalCameraTr;

    /// <summary>The centre's rotation before any turn.</summary>
    public required Transform resetTr;

    /// <summary>What the item stands or hangs on during a preview.</summary>
    public required SceneObject plinth;

    public bool isRestrictedRotationY;

    /// <summary>The lowest and the highest horizontal angle, in degrees clockwise from above.</summary>
    public Vector2 fromToRestriction;

    private readonly float _sens = 5;
    private float _totalHorizontal;
    private float _totalVerical;
    private Vector3 _cameraOldPos;
    private Quaternion _cameraOldRot = Quaternion.Identity;

    /// <summary>The rig that has the preview camera; none while no preview runs.</summary>
    public static OrbitalCameraHolder? current => Current.Value;

    private static Vector2 DragInput =>
        WardrobePreviewPanel.Existing is { panelIsOpen: true } wardrobe ? wardrobe.dragInput : DecorPreviewUI.Instance.dragInput;

    [InspectorButton]
    public void Test_EnableButton()
    {
        bool wasIdle = current is null;
        Current.Value = this;
        Test_Reset();
        HoldCamera();
        if (wasIdle)
            (_cameraOldPos, _cameraOldRot) = (cameraToBeCaptured.Transform.Position, cameraToBeCaptured.Transform.Rotation);
        SwitchCameras(toPreview: true);
    }

    [InspectorButton]
    public void Test_DisableButton()
    {
        if (current == this)
            Current.Value = null;
        PlaceCamera(_cameraOldPos, _cameraOldRot);
        SwitchCameras(toPreview: false);
    }

    [InspectorButton]
    public void Test_Reset() => TurnTo(StartAngle, StartAngle);

    public void HoldCamera() => PlaceCamera(orbitalCameraTr.Position, orbitalCameraTr.Rotation);

    protected override void Update()
    {
        if (current != this)
            return;

        var turn = DragInput * _sens * Time.DeltaTime;
        float horizontal = _totalHorizontal + turn.X;
        TurnTo(
            isRestrictedRotationY ? Math.Clamp(horizontal, fromToRestriction.X, fromToRestriction.Y) : horizontal,
            Math.Clamp(_totalVerical - turn.Y, 0, HighestAngle));
        HoldCamera();
    }

    private void TurnTo(float horizontal, float vertical)
    {
        (_totalHorizontal, _totalVerical) = (horizontal, vertical);
        orbitalCenterTr.Rotation = Transform.Euler(0, -horizontal, 0) * resetTr.Rotation * Transform.Euler(-vertical, 0, 0);
    }

    private void PlaceCamera(Vector3 position, Quaternion rotation) =>
        (cameraToBeCaptured.Transform.Position, cameraToBeCaptured.Transform.Rotation) = (position, rotation);

    private void SwitchCameras(bool toPreview)
    {
        plinth.SetActive(toPreview);
        cameraToBeCaptured.SetActive(toPreview);
        cameraToBeOffed?.Enabled = !toPreview;
    }
}
