using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Fills the render textures that the screen shows.</summary>
internal interface IRenderTextureSource : IDisposable
{
    /// <summary>Everything on the screen was complete in the last picture; nothing is still being built.</summary>
    bool IsSettled { get; }

    /// <summary>
    /// Starts drawing the textures that the listed items show. Runs before any 2D drawing of the picture, and
    /// <see cref="Complete"/> after it.
    /// </summary>
    void Refresh(ScreenList screen, float pixelsPerUnit);

    /// <summary>Brings the refreshed textures' pixels in. Runs once the 2D of the picture is laid out, before it is drawn.</summary>
    void Complete();

    /// <summary>The texture's latest picture, if it has one yet.</summary>
    SKImage? ImageOf(RenderTexture texture);

    /// <summary>The shares of the texture that the latest refresh drew anew.</summary>
    Rect ChangeOf(RenderTexture texture);

    /// <summary>
    /// The part of an area of the texture's latest picture, in shares, in which anything may show: beyond its meshes it is clear,
    /// and drawing it there changes no pixel. All of the area where its background is not clear, or where it has no picture yet.
    /// </summary>
    Rect ContentIn(RenderTexture texture, Rect shares);

    /// <summary>Makes the next refreshes draw every texture afresh.</summary>
    void ForgetPictures();
}
