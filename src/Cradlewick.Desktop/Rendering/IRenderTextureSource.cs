using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Fills the render textures that the screen shows.</summary>
internal interface IRenderTextureSource : IDisposable
{
    /// <summary>Everything on the screen was complete in the last picture; nothing is still being built.</summary>
    bool IsSettled { get; }

    /// <summary>Draws the textures that the listed items show. Runs before any 2D drawing of the picture.</summary>
    void Refresh(ScreenList screen, float pixelsPerUnit);

    /// <summary>The texture's latest picture, if it has one yet.</summary>
    SKImage? ImageOf(RenderTexture texture);

    /// <summary>The shares of the texture that the latest refresh drew anew.</summary>
    Rect ChangeOf(RenderTexture texture);

    /// <summary>Makes the next refreshes draw every texture afresh.</summary>
    void ForgetPictures();
}
