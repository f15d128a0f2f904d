using SDL;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Follows from the window's events whether the player can see it at all.</summary>
/// <remarks>
/// Under Wayland the program is not told that its window was minimised or put on another workspace: SDL reports it occluded, and
/// exposed once it shows again.
/// </remarks>
internal sealed class WindowVisibility
{
    private bool isMinimised;
    private bool isOccluded;

    /// <summary>Minimised, hidden or out of sight.</summary>
    public bool IsHidden => isMinimised || isOccluded;

    public void Follow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                isOccluded = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                isOccluded = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                (isMinimised, isOccluded) = (false, false);
                break;
        }
    }
}
