/*
 * Keeps a bool and draws it as a knob that moves between two positions. A click or an assignment
 * to IsOn stores the value, tells the listeners and then redraws, while SetValue only redraws.
 */
namespace Cradlewick.Game.Services.Consent.Screens;

/// <summary>The sliding switch of the consent screens.</summary>
public sealed class CustomToggle : Control
{
    public required Image checkMark;
    public required Image background;
    public required Sprite enabledSprite;
    public required Sprite disabledSprite;
    public bool isOn;

    private Vector2 enabledPosition;
    private Vector2 disabledPosition;

    /// <summary>Raised whenever the value is set, even to what it was.</summary>
    public ControlEvent<bool> onValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            // Stored before the event, so handlers that read IsOn see the new value.
            isOn = value;
            onValueChanged.Invoke(value);
            SetValue(value);
        }
    }

    /// <summary>Shows a value without taking it.</summary>
    public void SetValue(bool value)
    {
        checkMark.Rect.Shift = value ? enabledPosition : disabledPosition;
        background.Sprite = value ? enabledSprite : disabledSprite;
    }

    protected override void OnEnable()
    {
        // Half the width less the height: a switch of 120 by 60 puts the knob at 30 when on and
        // -30 when off.
        float targetPosition = (Rect.Size.X - Rect.Size.Y) * 0.5f;
        enabledPosition = checkMark.Rect.Shift with { X = targetPosition };
        disabledPosition = checkMark.Rect.Shift with { X = -targetPosition };
        SetValue(isOn);
    }

    /// <summary>
    /// Assigns the value to itself to raise the event, so listeners learn the starting state.
    /// </summary>
    protected override void Start() => IsOn = isOn;

    protected override void Click(Vector2 point) => IsOn = !isOn;
}
