namespace Cradlewick.Game.Rooms;

/// <summary>The surface on which a previewed item is dragged round. It tells its window how far the pointer goes in a frame.</summary>
public sealed class OrbitDragArea(IOrbitInput window) : Component, IPointerHandler, IDragHandler
{
    // At this rate a drag across the screen turns the item half round.
    private const float PixelsPerUnit = 4;

    private Vector2 movedThisFrame;

    void IPointerHandler.OnPress(bool down)
    {
        // A press also ends when it turns into a drag, so only a click or the drag's end lifts the pointer.
        if (down)
            window.OnPointerDown();
    }

    void IPointerHandler.OnClick(Vector2 point) => window.OnPointerUp();

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        // A fast mouse reports several small steps in one frame.
        movedThisFrame += new Vector2(delta.X, -delta.Y) * PixelsPerUnit;
        if (movedThisFrame != Vector2.Zero)
            window.OnDrag(movedThisFrame);
    }

    void IDragHandler.OnDragEnd() => window.OnPointerUp();

    protected override void Update() => movedThisFrame = Vector2.Zero;
}
