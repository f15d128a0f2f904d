namespace Cradlewick.Platform;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>How a label is set. <paramref name="Size"/> is the largest; a label shrinks to fit, down to <see cref="MinSize"/>.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color)
{
    public const float MinSize = 12;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float OutlineWidth { get; init; }

    public Align Horizontal { get; init; } = Align.Center;

    public Align Vertical { get; init; } = Align.Center;

    public TextStyle Left() => this with { Horizontal = Align.Start };

    public TextStyle Right() => this with { Horizontal = Align.End };

    public TextStyle Top() => this with { Vertical = Align.Start };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Outlined(Color outline) => this with { Outline = outline, OutlineWidth = 0.12f };
}
