namespace Cradlewick.Desktop.Rendering;

/// <summary>Where the game's screen lies in a window of that many pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => MathF.Min(Width / Canvas.ScreenSize.X, Height / Canvas.ScreenSize.Y);

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Origin);

    /// <summary>Whole pixels only: one that the screen half covers would show as a pale line along its edge.</summary>
    public Rect Pixels => new(Origin, Origin + Vector2.Truncate(Canvas.ScreenSize * PixelsPerUnit + new Vector2(0.01f)));

    private Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Canvas.ScreenSize * PixelsPerUnit) / 2);

    public Vector2 ToUnits(Vector2 pixel) => (pixel - Origin) / PixelsPerUnit;
}
