namespace Cradlewick.Platform;

/// <summary>The root of something drawn on the screen. Higher sorting orders lie on top.</summary>
/// <remarks>A canvas inside another is drawn in its parent's turn unless <see cref="OverrideSorting"/> lifts it out.</remarks>
public sealed class Canvas : Component
{
    /// <summary>The screen in layout units, whatever the window's size.</summary>
    public static readonly Vector2 ScreenSize = new(540, 960);

    private static readonly PerRun<List<Canvas>> RunningRoots = new(() => []);

    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    internal static List<Canvas> Roots => RunningRoots.Value;

    protected override void OnAttached() => Rect.Canvas = this;

    protected override void OnEnable()
    {
        if (SceneObject.Parent?.GetInParents<Canvas>() is null)
            Roots.Add(this);
    }

    protected override void OnDisable() => Roots.Remove(this);
}
