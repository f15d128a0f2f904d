using Cradlewick.Platform.Spatial;

namespace Cradlewick.Platform;

/// <summary>The root of something drawn on the screen. Higher sorting orders lie on top.</summary>
/// <remarks>A canvas inside another is drawn in its parent's turn unless <see cref="OverrideSorting"/> lifts it out.</remarks>
public sealed class Canvas : Component
{
    /// <summary>The screen in layout units, whatever the window's size.</summary>
    public static readonly Vector2 ScreenSize = new(540, 960);

    private static readonly PerRun<List<Canvas>> RunningRoots = new(() => []);

    private Image? cameraPicture;

    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    internal static List<Canvas> Roots => RunningRoots.Value;

    /// <summary>Stands the canvas in a camera's view: what the camera sees nearer than the canvas is drawn over it.</summary>
    public void RenderThrough(Camera camera, float planeDistance)
    {
        RenderAsOverlay();
        camera.FarPlane = planeDistance;
        SceneObject.With(cameraPicture = new SceneObject("CameraPicture", Place.Full).Add(new Image(camera.Target)));
    }

    /// <summary>Lays the canvas over every camera's view again, as it is at first.</summary>
    public void RenderAsOverlay()
    {
        cameraPicture?.SceneObject.Destroy();
        cameraPicture = null;
    }

    protected override void OnAttached() => Rect.Canvas = this;

    protected override void OnEnable()
    {
        if (SceneObject.Parent?.GetInParents<Canvas>() is null)
            Roots.Add(this);
    }

    protected override void OnDisable() => Roots.Remove(this);
}
