namespace Cradlewick.Platform;

/// <summary>A value from 0 to 1, set by clicking or dragging along the object's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>The image whose fill amount shows the value.</summary>
    public required Image Fill { get; init; }

    public ControlEvent<float> OnValueChanged { get; set; } = new();

    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            float before = Value;
            Fill.FillAmount = value;
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        if (Interactable)
            Click(point);
    }

    protected override void Click(Vector2 point) => Value = Rect.ToLocal(point).X / Rect.Size.X;
}
