/*
 * Drains SDL's event queue into the game's input and into the state that the loop reads. Once a
 * round the loop calls PumpEvents, which first matches the system's text input to the focused
 * field, then passes each event through FollowState, for closing, focus, visibility and
 * repainting, and through Translate, whose results go to the router. Positions come in as window
 * points, become pixels by Density and then game units by the viewport; PushPointerEvent goes the
 * same way backwards.
 */
using SDL;
using static SDL.SDL3;

namespace Cradlewick.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// A key that is missing here gives no key event and does not count as input; typed characters
    /// arrive as text events instead. Both Enter keys give the same key.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_F1] = Key.F1,
    };

    private readonly WindowVisibility visibility = new();
    /// <summary>
    /// The field that text input was last started for, or null while it is stopped.
    /// </summary>
    private InputField? typingInto;

    /// <summary>
    /// Nothing sets this back to false, so one request is enough to end the loop at its next check.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>The window is minimised, hidden or out of sight, so the game is paused and nothing is drawn.</summary>
    public bool IsHidden => visibility.IsHidden;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Points of the window per pixel of its picture.</summary>
    private float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>Sleeps until the window has an event or the time is up.</summary>
    public void WaitForEvent(TimeSpan limit) => SDL_WaitEventTimeout(null, Math.Max(1, (int)Math.Ceiling(limit.TotalMilliseconds)));

    /// <summary>Hands the waiting input to the game.</summary>
    /// <returns>The player did something.</returns>
    public bool PumpEvents(InputRouter game)
    {
        FollowTyping(game.Focused);
        bool anyInput = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            FollowState(next.Type);
            if (Translate(next) is { } input)
            {
                game.Enqueue(input);
                // Only translated events count: a focus change or a right click leaves this false,
                // so the pacer's time since the last input runs on.
                anyInput = true;
            }
        }

        return anyInput;
    }

    /// <summary>Puts a pointer event into the window's own queue, as the system would.</summary>
    public void PushPointerEvent(InputEvent input)
    {
        // The inverse of ToUnits, so that the event comes out of the queue at the position it was
        // given.
        var at = Vector2.Transform(input.Position, Viewport.ToPixels) / Density;
        var pushed = input.Kind switch
        {
            InputKind.Move => new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = at.X, y = at.Y } },
            InputKind.Press => ButtonEvent(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN),
            InputKind.Release => ButtonEvent(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP),
            InputKind.Wheel => new SDL_Event
            {
                wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = input.Notches, mouse_x = at.X, mouse_y = at.Y },
            },
            _ => throw new ArgumentException($"{input.Kind} is no pointer event.", nameof(input)),
        };
        SDL_PushEvent(&pushed);

        SDL_Event ButtonEvent(SDL_EventType type) => new() { button = new() { type = type, button = SDL_BUTTON_LEFT, x = at.X, y = at.Y } };
    }

    /// <summary>
    /// Null means that the event is no input for the game, as with buttons other than the left. A
    /// sideways wheel is folded into the notches: x = 1 with y = 0 gives -1.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.Move, ToUnits(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new InputEvent(
                e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN ? InputKind.Press : InputKind.Release, ToUnits(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent(InputKind.Wheel, ToUnits(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""),
        // A held Escape leaves one panel, not the ones that come up behind it.
        SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key) && !(key == Key.Escape && e.key.repeat) =>
            new InputEvent(InputKind.Key, Key: key),
        _ => null,
    };

    /// <summary>
    /// At a density of 2, the point (100, 50) is the pixel (200, 100), which the viewport then maps
    /// to units.
    /// </summary>
    private Vector2 ToUnits(float x, float y) => Viewport.ToUnits(new Vector2(x, y) * Density);

    private void FollowState(SDL_EventType type)
    {
        visibility.Follow(type);
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Without this, an uncovered window would stay unpainted while the picture does
                // not change, as the presenter skips a picture without changes.
                presenter.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Engine.Current.MainThread.Post(Engine.Host.Memory.ReportLow);
                break;
        }
    }

    /// <summary>Lets the system compose text only while a field wants it, and shows its candidates beside that field.</summary>
    private void FollowTyping(InputField? field)
    {
        // This runs at every pump, so text input is started or stopped only when the focused field
        // changes, and the area below is measured only then.
        if (field == typingInto)
            return;

        typingInto = field;
        if (field is null)
        {
            SDL_StopTextInput(window);
            return;
        }

        // Units become pixels first and points second, because SDL takes the area in window
        // points.
        var bounds = field.Rect.ScreenRect.Transform(Viewport.ToPixels * Matrix3x2.CreateScale(1 / Density));
        var area = new SDL_Rect { x = (int)bounds.Min.X, y = (int)bounds.Min.Y, w = (int)bounds.Width, h = (int)bounds.Height };
        // The last argument is the cursor's offset from the area's left edge: the middle of the
        // field, so 150 for a width of 300.
        SDL_SetTextInputArea(window, &area, area.w / 2);
        SDL_StartTextInput(window);
    }
}
