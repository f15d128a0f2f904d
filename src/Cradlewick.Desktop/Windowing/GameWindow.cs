using Cradlewick.Desktop.Rendering;
using Cradlewick.Desktop.Rendering.Spatial;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cradlewick.Desktop.Windowing;

/// <summary>The game's window with its OpenGL context. It draws the running game and reports what the player does.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const uint Rgba8 = 0x8058;


    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly ScreenRenderer renderer;
    private readonly CameraRenderer cameras;
    private readonly Presenter presenter;
    private readonly MemoryReturn memoryReturn = new();
    private SKSurface? surface;
    private Task<SKBitmap?>? icon;

    // Where the window's own buffer is undefined after every picture, the picture that the next one builds on is kept here.
    private SKSurface? picture;
    private Viewport surfaceViewport;
    private bool hasShownModels;

    /// <param name="scale">The window's size relative to the game's screen; by default 1, or as much as fits the display.</param>
    /// <param name="fonts">The fonts that the game lays its texts out with, which the window then owns; by default its own.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(ContentFolder content, float? scale = null, FontLibrary? fonts = null)
    {
        Fonts = fonts ?? new FontLibrary();
        RasteriserThreads.Limit();
        NativeMemory.KeepLargeBlocksApart();

        // Drawn while the display and OpenGL start, and set once it is ready: the title need not wait for it.
        icon = Task.Run(() => WindowIcon.Draw(content));

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Without this folder there is no Wayland, and merely trying it prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw GiveUp(new StartupException("There is no display to open the game's window on."));

        X11ClickEcho.Suppress();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = Canvas.ScreenSize * (scale ?? ScaleThatFits());
        window = SDL_CreateWindow("Cradlewick"u8, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        skia = (context is null ? null : CreateSkiaContext())
            ?? throw GiveUp(new StartupException($"The game needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()})."));

        if (scale is null)
            FitFrame();
        SDL_SetWindowMinimumSize(window, 216, 384);
        SDL_GL_SetSwapInterval(1);
        presenter = new Presenter(window);
        var gl = Silk.NET.OpenGL.GL.GetApi(GetProcAddress);
        cameras = new CameraRenderer(gl, skia);
        renderer = new ScreenRenderer(skia, content, Fonts, cameras);
    }

    /// <summary>
    /// Logged once the window has shown the first picture in which the player sees the models, after the title: the heroine, in a game.
    /// </summary>
    public const string FirstModelsShown = "The first picture of the models is shown";

    public FontLibrary Fonts { get; }

    /// <summary>How much the player is looking at the game; the loop keeps it up to date.</summary>
    public Pace Pace { get; set; }

    /// <summary>The last picture was complete: no model in it was still being built.</summary>
    public bool IsSettled => renderer.IsSettled;

    /// <summary>Every kind of drawing has been drawn once, so no screen that opens waits for the driver.</summary>
    public bool IsWarmedUp => renderer.IsWarmedUp;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Draws the running game and shows the picture.</summary>
    public void Draw()
    {
        if (icon is { IsCompleted: true })
        {
            WindowIcon.Set(window, icon.IsCompletedSuccessfully ? icon.Result : null);
            icon = null;
        }

        cameras.Pace = Pace;
        renderer.HoldsSlightMoves = Pace is not Pace.Touching;
        var target = Surface();

        // The memory is given back in place of a picture, so that the frame costs no more than the collection. A second picture
        // of the frame is one to be kept, and is drawn all the same; after a picture passed over, the next one of the frame is.
        if (memoryReturn.TryReturn(Pace, renderer.IsSettled && !Mesh.AnyUnderWay) && !cameras.HasPictureOfFrame)
        {
            cameras.PassOverPicture();
            return;
        }

        // A picture painted in the window's buffer builds on what the buffer holds, which is nothing certain after a swap.
        if (picture is null && !presenter.HoldsPicture)
            renderer.RepaintWhole();
        var changed = renderer.Draw((picture ?? target).Canvas, surfaceViewport);
        presenter.Show(skia, target, surfaceViewport, picture, changed);
        // The title's sky is art, which no cover counts as opaque: until it has gone, the models only seem to be seen.
        if (!hasShownModels && cameras.ShowsModels && !SceneManager.IsLoaded(SceneList.Loading))
        {
            hasShownModels = true;
            Log.Info(FirstModelsShown);
        }
    }

    /// <summary>Shows an empty window: the least a frame can cost.</summary>
    public void DrawBlank()
    {
        Surface().Canvas.Clear(SKColors.White);
        presenter.ShowOther(skia);
    }

    /// <summary>The pixels of the last picture.</summary>
    public SKImage Capture()
    {
        // The window's buffer is read only while it holds the picture: a few pictures after a swap.
        for (int tries = 0; picture is null && !presenter.HoldsPicture && tries < 4; tries++)
            Draw();
        using var snapshot = (picture ?? Surface()).Snapshot(SKRectI.Round(surfaceViewport.Pixels.ToSkia()));
        return snapshot.ToRasterImage(true);
    }

    /// <summary>Makes the next picture rely on nothing that was drawn before.</summary>
    public void StartAfresh() => renderer.StartAfresh();

    public void Dispose()
    {
        renderer.Dispose();
        Fonts.Dispose();
        surface?.Dispose();
        picture?.Dispose();
        presenter.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The address of an OpenGL function. Asked for EGL's, some drivers answer with stubs that crash Skia.</summary>
    private static nint GetProcAddress(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static GRContext? CreateSkiaContext() => GRGlInterface.CreateOpenGl(GetProcAddress) is { } gl ? GRContext.CreateGl(gl) : null;

    /// <summary>Closes what was opened of the window, so that the reason can be shown on its own.</summary>
    private StartupException GiveUp(StartupException reason)
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_Quit();
        return reason;
    }

    private static float ScaleThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? WindowFit.Scale(usable, WindowFrame.Guess, WantedScale(display))
            : WantedScale(display);
    }

    private static float WantedScale(SDL_DisplayID display) => MathF.Max(1, SDL_GetDisplayContentScale(display));

    /// <summary>Once the desktop has framed the window, makes the whole of it fit the display's usable area, where it does not.</summary>
    private void FitFrame()
    {
        SDL_SyncWindow(window);
        var display = SDL_GetDisplayForWindow(window);
        int top, left, bottom, right;
        SDL_Rect usable, placed;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) || !SDL_GetDisplayUsableBounds(display, &usable)
            || !SDL_GetWindowPosition(window, &placed.x, &placed.y) || !SDL_GetWindowSize(window, &placed.w, &placed.h))
            return;

        if (WindowFit.Mend(usable, new WindowFrame(top, left, bottom, right), placed, WantedScale(display)) is not { } mended)
            return;
        SDL_SetWindowSize(window, mended.w, mended.h);
        SDL_SetWindowPosition(window, mended.x, mended.y);
        SDL_SyncWindow(window);
    }

    private SKSurface Surface()
    {
        var viewport = Viewport;
        if (surface is null || viewport != surfaceViewport)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            picture?.Dispose();
            picture = presenter.ShowsParts
                ? null
                : SKSurface.Create(skia, false, new SKImageInfo(viewport.Width, viewport.Height), 0, GRSurfaceOrigin.BottomLeft);
            surfaceViewport = viewport;
            renderer.StartAfresh();
            renderer.ForgetRasters();
            presenter.Resized();

            // What a larger window needed is given back to the system, not kept for the next time it grows.
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
            NativeMemory.Trim();
        }

        return surface;
    }
}
