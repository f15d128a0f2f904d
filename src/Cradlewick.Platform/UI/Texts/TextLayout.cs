namespace Cradlewick.Platform;

/// <summary>What the tags around a character say. <paramref name="Scale"/> is relative to the label's size.</summary>
public sealed record TextFormat(FontWeight Weight, float Scale = 1, Color? Color = null, bool IsUnderlined = false, string? Link = null);

/// <summary>Characters of one format on one line, or a single icon. <paramref name="Origin"/> is the start of the baseline.</summary>
public sealed record TextRun(string Characters, Sprite? Icon, TextFormat Format, float Size, Vector2 Origin, float Width)
{
    /// <summary>The height of a capital letter at size 1.</summary>
    public const float CapHeight = 0.72f;

    /// <summary>The box of the capital letters, or of the icon.</summary>
    public Rect Bounds => Icon is null
        ? new Rect(Origin.X, Origin.Y - Size * CapHeight, Width, Size * CapHeight)
        : new Rect(Origin.X, Origin.Y - (Size * CapHeight + Width) / 2, Width, Width);
}

/// <summary>A label set in its rectangle. <paramref name="Overflows"/> says that it did not fit even at the smallest size.</summary>
public sealed record TextLayout(IReadOnlyList<TextRun> Runs, bool Overflows);
