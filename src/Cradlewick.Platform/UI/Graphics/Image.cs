namespace Cradlewick.Platform;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite; without one, a plain rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Art keeps its proportions and is centred, unless this stretches it over the rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>Drawn without its colours, as for something locked.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The share by which the image is lightened toward white.</summary>
    public float Highlight { get; set; }
}
