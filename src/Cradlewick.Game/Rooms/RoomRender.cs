/*
 * Moves one camera transform between two marker transforms, gradually through a routine or at once
 * through the inspector buttons. Initialize may first shift the far marker, and later moves read
 * the marker's position as it then stands.
 */
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

/// <summary>Slides the room camera between a close view and a far one that takes in the child's chair.</summary>
public sealed class RoomRender : Singleton<RoomRender>
{
    private const float WideAspect = 0.7f;
    private const float WideShift = 0.5f;
    /// <summary>
    /// Compared with a squared distance, so the camera counts as arrived within about 0.032 units.
    /// </summary>
    private const float ArrivedSquared = 0.001f;

    public required Transform roomRenderCameraTr;
    public required Transform withChairViewTr;
    public required Transform withoutChairViewTr;
    public float moveCameraSpeed = 10;

    private Routine? move;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    public void MoveToChairView(bool value)
    {
        var (camera, view) = (roomRenderCameraTr, value ? withChairViewTr : withoutChairViewTr);
        // Ends the earlier slide first; otherwise two routines could pull the camera towards
        // different views.
        CoroutineActions.Stop(move);
        // Each step covers a share of the remaining distance, so the slide slows as it nears the
        // view. At speed 10, a 0.02 s frame covers a fifth; from 0.1 s the cap of 1 lands exactly
        // on the view instead of overshooting.
        move = CoroutineActions.DoActionUntilConditionIsTrue(
            () => Vector3.DistanceSquared(camera.Position, view.Position) > ArrivedSquared,
            () => camera.Position = Vector3.Lerp(camera.Position, view.Position, MathF.Min(1, Time.DeltaTime * moveCameraSpeed)));
    }

    [InspectorButton]
    public void ForceToCloseView() => roomRenderCameraTr.Position = withoutChairViewTr.Position;

    [InspectorButton]
    public void ForceToFarView() => roomRenderCameraTr.Position = withChairViewTr.Position;

    /// <summary>Does nothing.</summary>
    [InspectorButton]
    public void TestBack() { }

    /// <summary>Does nothing.</summary>
    [InspectorButton]
    public void TestFront() { }

    protected override void Initialize()
    {
        // Moves the marker itself, so both the slide and the forced far view use the shifted
        // place.
        if (roomRenderCameraTr.SceneObject.Require<Camera>().Aspect > WideAspect)
            withChairViewTr.Position += new Vector3(WideShift, 0, 0);
        Enabled = true;
    }
}
