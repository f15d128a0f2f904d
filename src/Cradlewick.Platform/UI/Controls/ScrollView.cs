namespace Cradlewick.Platform;

/// <summary>Moves its content along one axis by wheel or drag, with inertia. Its own rectangle is the viewport.</summary>
public sealed class ScrollView(Axis direction) : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float NotchLength = 70;

    private const float Friction = 4;
    private const float WheelEase = 18;

    private readonly int axis = (int)direction;
    private bool isDragging;
    private float draggedThisFrame;
    private float velocity;
    private float wheelLeft;

    public required SceneObject Content { get; init; }

    public Axis Direction => direction;

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Content.Rect.Size[axis] - Rect.Size[axis]);

    /// <summary>How far the content has moved from its start. Setting it ends any glide.</summary>
    public float Offset
    {
        get => -Content.Rect.Shift[axis];
        set
        {
            velocity = wheelLeft = 0;
            MoveTo(value);
        }
    }

    /// <summary>X runs from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom. Only its own axis counts.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            float share = Range > 0 ? Offset / Range : 0;
            return direction == Axis.Vertical ? new Vector2(0, 1 - share) : new Vector2(share, 1);
        }
        set => Offset = Range * (direction == Axis.Vertical ? 1 - value.Y : value.X);
    }

    /// <summary>Scrolls just far enough to show all of an object inside the content.</summary>
    public void ScrollIntoView(ISceneNode node)
    {
        var bounds = node.SceneObject.Rect.ScreenRect;
        float start = Content.Rect.ToLocal(bounds.Min)[axis], end = Content.Rect.ToLocal(bounds.Max)[axis];
        Offset = MathF.Min(start, MathF.Max(Offset, end - Rect.Size[axis]));
    }

    void IDragHandler.OnDragStart() => (isDragging, velocity, wheelLeft) = (true, 0, 0);

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        draggedThisFrame -= delta[axis];
        MoveTo(Offset - delta[axis]);
    }

    void IDragHandler.OnDragEnd() => isDragging = false;

    void IWheelHandler.OnWheel(float notches) => wheelLeft -= notches * NotchLength;

    protected override void Animate()
    {
        float delta = Time.RealDeltaTime;
        if (isDragging)
        {
            velocity = delta > 0 ? float.Lerp(velocity, draggedThisFrame / delta, 0.4f) : velocity;
        }
        else if (velocity != 0 || wheelLeft != 0 || Offset != 0)
        {
            float wheelStep = MathF.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * MathF.Min(1, WheelEase * delta);
            wheelLeft -= wheelStep;
            velocity = MathF.Abs(velocity) < 8 ? 0 : velocity * MathF.Exp(-Friction * delta);

            // Also pulls a resting list back in when its content has shrunk.
            MoveTo(Offset + velocity * delta + wheelStep);
        }

        draggedThisFrame = 0;
    }

    private void MoveTo(float offset)
    {
        float allowed = Math.Clamp(offset, 0, Range);
        if (allowed != offset)
            velocity = wheelLeft = 0;
        Content.Rect.Shift = Vector2.Zero.WithElement(axis, -allowed);
    }
}
