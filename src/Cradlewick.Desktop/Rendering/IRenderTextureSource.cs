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

    /// <summary>Makes the next refreshes draw every texture afresh.</summary>
    void ForgetPictures();
}
