namespace Cradlewick.Platform;

/// <summary>Something drawn in an object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>A text's colour, or the tint multiplied into an image.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer hits this graphic, and so does not reach what lies behind it.</summary>
    public bool RaycastTarget { get; set; }

    protected override void OnAttached() => Rect.Graphic = this;
}
