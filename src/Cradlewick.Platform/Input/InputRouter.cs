/*
 * Turns queued input into calls on the controls under the pointer and into the per-frame state
 * that polling code reads. Each pointer event first goes through MoveTo, which updates position,
 * drag and hover and returns the object hit; press, release and wheel then act on that object. A
 * press remembers one control to click and one to drag, and a drag that begins drops the click.
 * Typing goes to the focused field instead.
 */
namespace Cradlewick.Platform;

/// <summary>Queues the player's input and delivers every event, however short the click, at the start of the next frame.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 8;

    private readonly Queue<InputEvent> pending = new();
    private readonly ScreenList screen = new();
    private IPointerHandler? hovered;
    private IPointerHandler? pressed;
    /// <summary>
    /// Set as soon as the pointer goes down on something draggable; isDragging turns true only once
    /// the pointer has moved past the threshold.
    /// </summary>
    private IDragHandler? dragged;
    private bool isDragging;
    private Vector2 pressPosition;

    /// <summary>The field that takes the typing.</summary>
    public InputField? Focused { get; internal set; }

    internal Vector2 Position { get; private set; } = new(-1);

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal List<Key> Keys { get; } = [];

    public void Enqueue(InputEvent input) => pending.Enqueue(input);

    /// <summary>What the pointer can hit right now. The list is reused by the next call.</summary>
    public ScreenList Targets() => screen.Collect(raycastTargetsOnly: true);

    internal void DispatchPending()
    {
        // These flags describe one frame. They stay up until the next dispatch, so components that
        // update later in the frame can still read them.
        WasPressed = WasReleased = false;
        Keys.Clear();
        while (pending.TryDequeue(out var input))
        {
            // An exception costs only the event that raised it; the rest of the queue is still
            // delivered.
            try
            {
                Dispatch(input);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{input.Kind} on {Hit()?.Path}");
            }
        }

        // Runs after the whole queue, since a handler may just have made the field unable to take
        // input.
        if (Focused is { Rect.AcceptsInput: false })
            Focused.Blur();
    }

    /// <summary>Lets go of the pointer without a click.</summary>
    internal void CancelPress()
    {
        // The state is copied and cleared before any handler runs, so one that throws or calls
        // back in finds the pointer already let go.
        var (control, drag) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging, IsHeld) = (null, null, false, false);
        control?.OnPress(false);
        drag?.OnDragEnd();
    }

    private static T? HandlerOf<T>(SceneObject? target)
        where T : class
    {
        // Only the object hit must accept input for the climb to begin. A handler that is not
        // running is passed over and the search goes on with the parent.
        for (var node = target?.Rect.AcceptsInput == true ? target : null; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is Component { IsRunning: true } handler)
                return handler as T;
        }

        return null;
    }

    private SceneObject? Hit() => Targets().TopAt(Position);

    private void Dispatch(InputEvent input)
    {
        // Read before the event is handled, so an Escape given to a field does not also press a
        // way out, even if the field drops its focus meanwhile.
        var typingField = Focused is { Rect.AcceptsInput: true } ? Focused : null;
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Position);
                break;
            case InputKind.Press:
                Press(MoveTo(input.Position));
                break;
            case InputKind.Release:
                Release(MoveTo(input.Position));
                break;
            case InputKind.Wheel:
                HandlerOf<IWheelHandler>(MoveTo(input.Position))?.OnWheel(input.Notches);
                break;
            case InputKind.Text:
                typingField?.Insert(input.Text);
                break;
            case InputKind.Key:
                Keys.Add(input.Key);
                typingField?.Press(input.Key);
                if (input.Key == Key.Escape && typingField is null)
                    WayOut.Take(Targets());
                break;
        }
    }

    /// <returns>The object now under the pointer.</returns>
    private SceneObject? MoveTo(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        // The distance counts from the press, not from the last move. After a press at 0, moves to
        // 5 and then 10 start the drag at 10, and the first OnDrag gets a delta of 5.
        if (dragged is not null && !isDragging && Vector2.Distance(point, pressPosition) > DragThreshold)
        {
            isDragging = true;
            pressed?.OnPress(false);
            pressed = null;
            dragged.OnDragStart();
        }

        if (isDragging && delta != Vector2.Zero && dragged is Component { Rect.AcceptsInput: true })
            dragged.OnDrag(point, delta);

        var target = Hit();
        // Nothing is hovered during a drag, so controls passed on the way get no hover calls.
        var under = isDragging ? null : HandlerOf<IPointerHandler>(target);
        if (under != hovered)
        {
            hovered?.OnHover(false);
            (hovered = under)?.OnHover(true);
        }

        return target;
    }

    private void Press(SceneObject? target)
    {
        // Ends a press still open, so its control hears of the release before a new one is
        // recorded.
        CancelPress();
        WasPressed = IsHeld = true;
        pressPosition = Position;
        pressed = HandlerOf<IPointerHandler>(target);
        dragged = HandlerOf<IDragHandler>(target);
        // A press on the focused field itself keeps the focus; one anywhere else takes it away
        // before the new control is told.
        if (Focused != pressed)
            Focused?.Blur();
        pressed?.OnPress(true);
    }

    private void Release(SceneObject? target)
    {
        // Must be worked out before CancelPress clears the pressed control. Handlers are compared,
        // not the objects hit, so releasing over another child of the same button still clicks.
        // After a drag has begun, pressed is null and no click follows.
        var clicked = pressed == HandlerOf<IPointerHandler>(target) ? pressed : null;
        // A release counts only if the pointer was held, and a second one in the same frame cannot
        // erase the first. A press and release within one frame leave both flags true and IsHeld
        // false.
        WasReleased |= IsHeld;
        CancelPress();
        clicked?.OnClick(Position);
    }
}
