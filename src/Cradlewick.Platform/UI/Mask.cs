namespace Cradlewick.Platform;

/// <summary>Shows an object's children only within its rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>Shows the children only where the object's own image is opaque.</summary>
    public bool FollowsImage { get; set; }

    /// <summary>Whether the object's own graphic is drawn as well.</summary>
    public bool ShowsGraphic { get; set; } = true;

    protected override void OnAttached() => Rect.Mask = this;
}
