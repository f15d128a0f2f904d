namespace Cradlewick.Platform;

// The pointer's events go to the nearest running component, on the object that was hit or an ancestor, that takes their kind.

/// <summary>Takes presses and clicks.</summary>
public interface IPointerHandler
{
    void OnHover(bool inside) { }

    /// <summary>The pointer went down on it (true), or was released or carried off by a drag (false).</summary>
    void OnPress(bool down) { }

    /// <summary>The pointer went down and up on it.</summary>
    void OnClick(Vector2 point);
}

/// <summary>Takes drags. A drag that begins cancels the press it grew from.</summary>
public interface IDragHandler
{
    void OnDragStart() { }

    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd() { }
}

/// <summary>Takes the mouse wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
