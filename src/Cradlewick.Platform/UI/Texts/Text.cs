namespace Cradlewick.Platform;

/// <summary>A label. It wraps and shrinks to fit its rectangle.</summary>
/// <remarks>Tags: &lt;color=#RRGGBB&gt;, &lt;size=N&gt; or N%, &lt;b&gt;, &lt;u&gt;, &lt;link=id&gt;, and &lt;icon=art name&gt;.</remarks>
public sealed class Text : Graphic
{
    private TextLayout? layout;
    private Vector2 layoutSize;

    public Text(TextStyle style, string value = "")
    {
        Style = style;
        Value = value;
    }

    public string Value
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>A picture set before the text and aligned together with it, such as the heart of a price.</summary>
    public Sprite? Icon
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>False shows tags as they are written, as a player's own typing needs.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>Marks a label that passes over others by design, such as a floating number.</summary>
    public bool MayOverlap { get; set; }

    public TextLayout Layout => LayoutIn(Rect.Size);

    public TextLayout LayoutIn(Vector2 size)
    {
        if (layout is null || size != layoutSize)
            (layout, layoutSize) = (Typesetter.Set(this, size), size);
        return layout;
    }

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Rect.ToLocal(screenPoint);
        return Layout.Runs.FirstOrDefault(run => run.Format.Link is not null && run.Bounds.Inflate(3).Contains(point))?.Format.Link;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        layout = null;
    }
}
