namespace Cradlewick.Game.Framework;

/// <summary>Fits an image that shows a texture into its parent.</summary>
public static class CanvasExtension
{
    /// <summary>Makes the image as large as its parent allows without distorting its texture, and returns its size.</summary>
    /// <param name="padding">The share of the parent's size to leave free.</param>
    public static Vector2 SizeToParent(this Image image, float padding = 0)
    {
        if (image.SceneObject.Parent is not { } parent || image.Sprite is not Texture texture)
            return image.Rect.Size;

        var bounds = parent.Rect.Size * (1 - padding);
        if (Math.Abs((int)MathF.Round(image.Rect.Rotation)) % 180 == 90)
            bounds = new Vector2(bounds.Y, bounds.X);

        float ratio = (float)texture.Width / texture.Height;
        float width = bounds.Y * ratio;
        return image.Rect.Size = width > bounds.X ? new Vector2(bounds.X, bounds.X / ratio) : new Vector2(width, bounds.Y);
    }
}
