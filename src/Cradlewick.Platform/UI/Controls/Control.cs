namespace Cradlewick.Platform;

/// <summary>What buttons, toggles, sliders and fields share: being usable, hovered and pressed.</summary>
/// <remarks>Their looks follow <see cref="StateChanged"/>.</remarks>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>
    /// How long a control that has just appeared, by itself or with its panel, takes no click: it may have taken the place of
    /// what the player aimed at, as a video button takes that of a price after a purchase or a panel that opens by itself
    /// covers the screen mid-click, and must not do its own job for a click that was meant for something else.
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

    /// <summary>The control's object, or one that holds it, appeared less than <see cref="SettlingSeconds"/> ago.</summary>
    public bool IsSettling
    {
        get
        {
            double since = Time.RealNow - SettlingSeconds;
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.AppearedAt > since)
                    return true;
            }

            return false;
        }
    }

    void IPointerHandler.OnHover(bool inside) => IsHovered = inside;

    void IPointerHandler.OnPress(bool down) => IsPressed = down && Interactable && !IsSettling;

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
