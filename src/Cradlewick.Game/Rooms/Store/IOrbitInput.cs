namespace Cradlewick.Game.Rooms;

/// <summary>A window whose drags turn the orbit camera.</summary>
public interface IOrbitInput
{
    void OnPointerDown();

    /// <param name="delta">In pixels, upward positive.</param>
    void OnDrag(Vector2 delta);

    void OnPointerUp();
}
