namespace Cradlewick.Game.Framework;

/// <summary>Lets a control of the scene fit an image into its parent.</summary>
public sealed class CanvasExtensions : Component
{
    public required Image image;
    public float padding;

    [InspectorButton]
    public void SizeToParent() => image.SizeToParent(padding);
}
