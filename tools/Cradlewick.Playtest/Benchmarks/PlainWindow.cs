using SDL;
using static SDL.SDL3;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>A window of the benchmark's own that draws nothing, to take the focus from the program.</summary>
/// <remarks>It has no OpenGL, so this process shares none of the driver's pages that the program's memory counts.</remarks>
internal static unsafe class PlainWindow
{
    private static readonly Lazy<long> Number = new(Open);

    /// <summary>Its X11 window number, for xdotool. It is made at the first call and lives as long as this process.</summary>
    public static long Id => Number.Value;

    private static long Open()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlaytestException($"No window to take the focus: {SDL_GetError()}");
        var window = SDL_CreateWindow("Elsewhere"u8, 200, 200, 0);
        if (window is null)
            throw new PlaytestException($"No window to take the focus: {SDL_GetError()}");
        SDL_PumpEvents();
        return SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
    }
}
