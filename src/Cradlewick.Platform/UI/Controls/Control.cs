namespace Cradlewick.Platform;

/// <summary>What buttons, toggles, sliders and fields share: being usable, hovered and pressed.</summary>
/// <remarks>Their looks follow <see cref="StateChanged"/>.</remarks>
public abstract class Control : Component, IPointerHandler
{
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        private set => Change(ref field, value);
    }

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>A click that reached it now would count.</summary>
    public bool IsUsable => Interactable && IsRunning && Rect.AcceptsInput;

    void IPointerHandler.OnHover(bool inside) => IsHovered = inside;

    void IPointerHandler.OnPress(bool down) => IsPressed = down && Interactable;

    void IPointerHandler.OnClick(Vector2 point)
    {
        if (Interactable)
            Click(point);
    }

    protected abstract void Click(Vector2 point);

    protected override void OnDisable() => IsHovered = IsPressed = false;

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        StateChanged?.Invoke();
    }
}
