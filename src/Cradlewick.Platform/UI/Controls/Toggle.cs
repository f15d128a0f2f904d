namespace Cradlewick.Platform;

/// <summary>A switch that flips at each click.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised at every change, whether by a click or by code.</summary>
    public ControlEvent<bool> OnValueChanged { get; set; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnValueChanged.Invoke(value);
        }
    }

    protected override void Click(Vector2 point) => IsOn = !IsOn;
}
