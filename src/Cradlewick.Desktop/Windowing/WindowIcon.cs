using Cradlewick.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cradlewick.Desktop.Windowing;

/// <summary>The heart that stands for the game in the title bar and the task switcher.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Set(SDL_Window* window, ContentFolder content)
    {
        using var library = new ArtLibrary(content);
        if (library.PictureOf(Art.Get("icons/heart")) is not { } heart)
            return;

        using var pixels = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(Size / heart.CullRect.Width);
        canvas.DrawPicture(heart);

        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
