namespace Cradlewick.Platform;

/// <summary>The pointer and keys as of this frame, for components that poll.</summary>
/// <remarks>Controls get events instead (<see cref="IPointerHandler"/>).</remarks>
public static class Input
{
    public static Vector2 PointerPosition => Router.Position;

    public static bool IsHeld => Router.IsHeld;

    public static bool WasPressed => Router.WasPressed;

    public static bool WasReleased => Router.WasReleased;

    private static InputRouter Router => Engine.Current.InputRouter;

    public static bool WasKeyPressed(Key key) => Router.Keys.Contains(key);

    /// <summary>Every raycast target at a point of the screen, front-most first.</summary>
    public static List<SceneObject> Raycast(Vector2 point) => Router.Targets().AllAt(point);
}
