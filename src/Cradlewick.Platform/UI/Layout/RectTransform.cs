namespace Cradlewick.Platform;

/// <summary>An object's rectangle on the screen. <see cref="Place"/> is its layout; shift, scale and rotation are for motion.</summary>
public sealed class RectTransform(SceneObject sceneObject) : ISceneNode
{
    private Place place = Place.Full;

    public SceneObject SceneObject { get; } = sceneObject;

    public Place Place
    {
        get => place;
        set
        {
            if (value == place)
                return;

            place = value;
            Parent?.Layout?.Invalidate();
        }
    }

    public Vector2 Shift { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scale and rotation leave in place, as a share of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Setting it keeps the centre where it is.</summary>
    public Vector2 Size
    {
        get => LayoutIn(ParentSize).Size;
        set
        {
            var growth = (value - Size) / 2;
            Place = place with { OffsetMin = place.OffsetMin - growth, OffsetMax = place.OffsetMax + growth };
        }
    }

    /// <summary>From this rectangle's units, with the origin at its top-left corner, to the screen's.</summary>
    public Matrix3x2 LocalToScreen => ToParent(LayoutIn(ParentSize)) * (Parent?.LocalToScreen ?? Matrix3x2.Identity);

    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transform(LocalToScreen);

    /// <summary>The centre on the screen. Setting it changes <see cref="Shift"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenRect.Center;
        set => Shift += Parent is { } parent ? parent.ToLocal(value) - parent.ToLocal(ScreenPosition) : value - ScreenPosition;
    }

    /// <summary>Active, and faded out by no <see cref="CanvasGroup"/> at or above it.</summary>
    public bool IsVisible => SceneObject.ActiveInHierarchy && !AnyGroup(static group => group.Alpha <= 0);

    /// <summary>Active, and barred from input by no <see cref="CanvasGroup"/> at or above it.</summary>
    public bool AcceptsInput => SceneObject.ActiveInHierarchy && !AnyGroup(static group => !group.Interactable);

    // What the drawing pass asks of every object, kept here to spare it a search through the components.
    internal LayoutGroup? Layout { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Canvas? Canvas { get; set; }

    internal Mask? Mask { get; set; }

    internal Graphic? Graphic { get; set; }

    private RectTransform? Parent => SceneObject.Parent?.Rect;

    private Vector2 ParentSize => Parent?.Size ?? Canvas.ScreenSize;

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    internal Rect LayoutIn(Vector2 parentSize)
    {
        Layout?.Arrange();
        return place.In(parentSize);
    }

    internal Matrix3x2 ToParent(Rect layout)
    {
        var move = Matrix3x2.CreateTranslation(layout.Min + Shift);
        if (Scale == Vector2.One && Rotation == 0)
            return move;

        var pivot = layout.Size * Pivot;
        return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * move;
    }

    private bool AnyGroup(Func<CanvasGroup, bool> test)
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            if (rect.Group is { } group && test(group))
                return true;
        }

        return false;
    }
}
