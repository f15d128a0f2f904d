using SDL;

namespace Cradlewick.Desktop.Windowing;

/// <summary>The thickness of the frame that the desktop draws round the window, title bar included, in the display's units.</summary>
internal readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>What a desktop's frame is taken to be until the window has been shown in it.</summary>
    public static readonly WindowFrame Guess = new(40, 0, 0, 0);
}

/// <summary>Sizes and places the window so that the whole of it, frame included, lies in the display's usable area.</summary>
internal static class WindowFit
{
    /// <summary>The window's size relative to the game's screen: <paramref name="wanted"/>, or less where that would not fit.</summary>
    public static float Scale(SDL_Rect usable, WindowFrame frame, float wanted) => MathF.Min(wanted, MathF.Min(
        (usable.w - frame.Left - frame.Right) / Canvas.ScreenSize.X,
        (usable.h - frame.Top - frame.Bottom) / Canvas.ScreenSize.Y));

    /// <param name="window">Where the window's area is now, without its frame.</param>
    /// <returns>
    /// Where the window's area must go instead, centred: as large as fits beside the frame that the desktop drew; null when the
    /// window has that size and its frame lies in the usable area.
    /// </returns>
    public static SDL_Rect? Mend(SDL_Rect usable, WindowFrame frame, SDL_Rect window, float wanted)
    {
        var size = Canvas.ScreenSize * Scale(usable, frame, wanted);

        // A scale taken from a whole number of units gives that number back, not one less.
        var (width, height) = ((int)(size.X + 0.001f), (int)(size.Y + 0.001f));
        bool fits = window.x - frame.Left >= usable.x && window.y - frame.Top >= usable.y
            && window.x + window.w + frame.Right <= usable.x + usable.w && window.y + window.h + frame.Bottom <= usable.y + usable.h;
        if (fits && (window.w, window.h) == (width, height))
            return null;

        return new SDL_Rect
        {
            x = usable.x + frame.Left + (usable.w - (frame.Left + width + frame.Right)) / 2,
            y = usable.y + frame.Top + (usable.h - (frame.Top + height + frame.Bottom)) / 2,
            w = width,
            h = height,
        };
    }
}
