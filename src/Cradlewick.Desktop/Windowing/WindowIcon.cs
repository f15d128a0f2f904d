using Cradlewick.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cradlewick.Desktop.Windowing;

/// <summary>The heart that stands for the game in the title bar and the task switcher, and in the packages' icons.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>Draws the icon; any thread may. Null when its picture cannot be read.</summary>
    public static SKBitmap? Draw(ContentFolder content, int size = Size)
    {
        using var heart = ArtLibrary.Read(content, Art.Get("icons/heart")).Picture;
        if (heart is null)
            return null;

        var pixels = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(size / heart.CullRect.Width);
        canvas.DrawPicture(heart);
        return pixels;
    }

    public static void Set(SDL_Window* window, SKBitmap? pixels)
    {
        if (pixels is null)
            return;

        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
        pixels.Dispose();
    }
}
