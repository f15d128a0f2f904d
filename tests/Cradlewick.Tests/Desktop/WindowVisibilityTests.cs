using Cradlewick.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;

namespace Cradlewick.Tests.Desktop;

public class WindowVisibilityTests
{
    public static TheoryData<SDL_EventType[], bool> Sequences => new()
    {
        { [SDL_EVENT_WINDOW_MINIMIZED], true },
        { [SDL_EVENT_WINDOW_HIDDEN], true },
        { [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED], false },
        { [SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_SHOWN], false },

        // Under Wayland a window that the desktop minimises or puts out of sight is only reported occluded, and exposed once back.
        { [SDL_EVENT_WINDOW_OCCLUDED], true },
        { [SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_EXPOSED], false },
        { [SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_RESTORED], false },

        // An uncovered part of a minimised window does not bring it back; restoring it does.
        { [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_EXPOSED], true },
        { [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_EXPOSED], false },
        { [SDL_EVENT_WINDOW_EXPOSED, SDL_EVENT_WINDOW_FOCUS_LOST], false },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void AWindowIsHiddenWhenMinimisedHiddenOrOccludedUntilItIsBack(SDL_EventType[] events, bool hidden)
    {
        var visibility = new WindowVisibility();
        foreach (var type in events)
            visibility.Follow(type);
        Assert.Equal(hidden, visibility.IsHidden);
    }
}
