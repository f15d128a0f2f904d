using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cradlewick.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Shows the game's picture in its window: where the driver allows, only the parts that were painted anew.</summary>
/// <remarks>
/// Without a graphics card a swap copies every pixel of the window twice: the kept picture into the window's buffer, and that
/// buffer to the display. At rest, where a picture changes a few small areas, that was a sixth of the game's processor time.
/// Under X11 the driver can show a part of the buffer instead (GLX_MESA_copy_sub_buffer); the buffer is not swapped then, so it
/// keeps the picture, and the game paints straight into it (<see cref="ShowsParts"/>). Elsewhere the picture is kept apart, and
/// copied whole and swapped, but only when something changed.
/// </remarks>
internal sealed unsafe partial class Presenter : IDisposable
{
    // The driver learns that the window was resized only as it swaps, so the first picture swapped after it may be of the old size.
    private const int WholeAfterChange = 2;

    [ThreadStatic]
    private static bool hadError;

    private readonly SDL_Window* window;
    private readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;
    private int wholeOwed = WholeAfterChange;
    private bool bufferHoldsPicture;

    /// <summary>Must come once the window's OpenGL context is current.</summary>
    public Presenter(SDL_Window* window)
    {
        this.window = window;

        // A context made through EGL has no GLX to ask.
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return;

        var properties = SDL_GetWindowProperties(window);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || extensions is null)
            return;

        var names = new string((sbyte*)extensions(display, screen)).Split(' ');
        if (names.Contains("GLX_MESA_copy_sub_buffer"))
            copySubBuffer = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
    }

    /// <summary>
    /// The window's buffer keeps what was drawn into it from one picture to the next, so the game paints its picture there, and
    /// only what changed is copied to the display. Otherwise the picture must be kept apart and copied whole into the buffer.
    /// </summary>
    public bool ShowsParts => copySubBuffer is not null;

    /// <summary>
    /// The window's buffer holds the last picture shown, to be built on. After a swap it holds nothing certain, and a picture painted
    /// in it must be painted whole.
    /// </summary>
    public bool HoldsPicture => bufferHoldsPicture;

    /// <summary>The window no longer shows the last picture, as after it was uncovered or resized: it is shown whole again.</summary>
    public void Forget() => wholeOwed = WholeAfterChange;

    /// <summary>The window has a new size: its buffer is made anew by the driver, which learns of the size only as it swaps.</summary>
    public void Resized() => (wholeOwed, bufferHoldsPicture) = (WholeAfterChange, false);

    /// <summary>Shows the parts of the picture that changed since the last one shown.</summary>
    /// <param name="target">The window's own buffer, of the picture's size.</param>
    /// <param name="picture">The picture, unless it was painted in the window's buffer itself, as where <see cref="ShowsParts"/>.</param>
    /// <param name="changed">The pixels of the picture that were painted anew.</param>
    public void Show(GRContext skia, SKSurface target, Viewport size, SKSurface? picture, IReadOnlyList<SKRectI> changed)
    {
        if (wholeOwed == 0 && changed.Count == 0)
            return;

        if (picture is null)
        {
            ShowInPlace(skia, size, changed);
            return;
        }

        var canvas = target.Canvas;
        if (wholeOwed > 0 || copySubBuffer is null)
        {
            picture.Draw(canvas, 0, 0, copyPaint);
            Swap(skia);
            wholeOwed = Math.Max(0, wholeOwed - 1);
            return;
        }

        if (bufferHoldsPicture)
        {
            foreach (var area in changed)
            {
                canvas.Save();
                canvas.ClipRect(area);
                picture.Draw(canvas, 0, 0, copyPaint);
                canvas.Restore();
            }
        }
        else
        {
            picture.Draw(canvas, 0, 0, copyPaint);
        }

        skia.Flush();
        bufferHoldsPicture = TryShow(changed, size);
        if (!bufferHoldsPicture)
            Forget();
    }

    /// <summary>Shows all that the window's buffer holds, which is not the picture.</summary>
    public void ShowOther(GRContext skia)
    {
        Swap(skia);
        Forget();
    }

    public void Dispose() => copyPaint.Dispose();

    // The buffer holds the whole picture: an uncovered window is shown whole from it, while a resized one is swapped until the
    // driver knows its size, each swap asking for a picture painted whole.
    private void ShowInPlace(GRContext skia, Viewport size, IReadOnlyList<SKRectI> changed)
    {
        if (bufferHoldsPicture || wholeOwed == 0)
        {
            skia.Flush();
            bufferHoldsPicture = TryShow(wholeOwed > 0 ? [SKRectI.Create(size.Width, size.Height)] : changed, size);
            if (bufferHoldsPicture)
            {
                wholeOwed = 0;
                return;
            }

            Forget();
        }

        Swap(skia);
        wholeOwed = Math.Max(0, wholeOwed - 1);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    // The default handler ends the program, for an error that costs one picture.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteError(nint display, nint error)
    {
        hadError = true;
        return 0;
    }

    // After a swap the window's buffer holds nothing certain.
    private void Swap(GRContext skia)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        bufferHoldsPicture = false;
    }

    /// <returns>The driver showed them all. It fails if the window has changed size since it last swapped.</returns>
    private bool TryShow(IReadOnlyList<SKRectI> areas, Viewport size)
    {
        hadError = false;
        nint before = SetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&NoteError);
        foreach (var area in areas)
        {
            // From the bottom, as OpenGL counts.
            if (!area.IsEmpty && !hadError)
                copySubBuffer(display, drawable, area.Left, size.Height - area.Bottom, area.Width, area.Height);
        }

        // An error comes back only once the display has answered.
        _ = Sync(display, discard: 0);
        SetErrorHandler(before);
        return !hadError;
    }
}
