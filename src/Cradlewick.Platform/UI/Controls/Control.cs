namespace Cradlewick.Platform;

/// <summary>What buttons, toggles, sliders and fields share: being usable, hovered and pressed.</summary>
/// <remarks>Their looks follow <see cref="StateChanged"/>.</remarks>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>
    /// How long a control that has just appeared under the pointer takes no click: it has taken the place of what the player
    /// aimed at, as a video button takes that of a price after a purchase, and must not do its own job for that click.
    /// </summary>
    public const double SettlingSeconds = 0.5;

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
    public bool IsUsable => Interactable && IsRunning && Rect.AcceptsInput && !IsSettling;

    /// <summary>The control's own object appeared under the pointer less than <see cref="SettlingSeconds"/> ago.</summary>
    public bool IsSettling =>
        Time.RealNow - SceneObject.AppearedAt < SettlingSeconds && Rect.ScreenRect.Contains(SceneObject.PointerWhenAppeared);

    void IPointerHandler.OnHover(bool inside) => IsHovered = inside;

    void IPointerHandler.OnPress(bool down) => IsPressed = down && Interactable;

    void IPointerHandler.OnClick(Vector2 point)
    {
        if (Interactable && !IsSettling)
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
