namespace Cradlewick.Scenes.Widgets;

/// <summary>A role's colours: the gradient of its buttons and bars, and the darker edge of lips and outlines.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge)
{
    public static readonly Tone Hearts = new(0xFF93B4, 0xF4477F, 0xC22F63);
    public static readonly Tone Buy = new(0x6FE0A6, 0x35B97C, 0x2B9663);
    public static readonly Tone Video = new(0xFFE27E, 0xFFB82E, 0xD9971C) { Outline = Color.Hex(0xB87710) };
    public static readonly Tone Navigation = new(0xBFA4FA, 0x8B68DD, 0x6E4CC0);
    public static readonly Tone Diamonds = new(0x8FDDFB, 0x45B8EE, 0x2483BD);
    public static readonly Tone Disabled = new(0xDDD5E2, 0xC6BBCE, 0xAC9FB7) { Outline = Color.Hex(0x94869F) };

    private Tone(uint top, uint bottom, uint edge)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge))
    {
    }

    /// <summary>The outline that keeps white letters readable on this tone.</summary>
    public Color Outline { get; private init; } = Edge;

    /// <summary>A pale wash of the tone, for tiles behind icons.</summary>
    public Color Tint => Top.Lighter(0.72f);

    public Shape Gradient(float radius) => new(Top, radius) { FillBottom = Bottom };

    /// <summary>The raised, glossy face of a button.</summary>
    public Shape Raised(float radius) => Gradient(radius) with { Lip = Edge, LipHeight = Theme.Lip, HasGloss = true };
}

/// <summary>The colours and shapes that every screen shares.</summary>
public static class Theme
{
    /// <summary>The height of a button's darker lower edge.</summary>
    public const float Lip = 5;

    public static readonly Color Ink = Color.Hex(0x4A2C4E);
    public static readonly Color MutedInk = Color.Hex(0x7F6C8B);
    public static readonly Color Sheet = Color.Hex(0xF6EEFB);
    public static readonly Color Track = Color.Hex(0xEDE5F3);
    public static readonly Color Alert = Color.Hex(0xFF4D5E);
    public static readonly Color Shadow = Ink.WithAlpha(0.14f);
    public static readonly Color Dim = Color.Hex(0x2E1838).WithAlpha(0.62f);

    /// <summary>A white card with a soft shadow.</summary>
    public static Shape Card(float radius = 18) => new(Color.White, radius) { Shadow = Shadow, ShadowDrop = 3 };

    /// <summary>A white card with a lip, which stands out from the nursery behind it as something to press.</summary>
    public static Shape Key(float radius = 18) =>
        Card(radius) with { Lip = Tone.Navigation.Top.Lighter(0.35f), LipHeight = 4, Shadow = Ink.WithAlpha(0.22f) };

    public static Shape Pill(Color fill) => new(fill, Shape.Round);
}

/// <summary>The text styles: extra bold for numbers and titles, semibold for prose. All are centred until told otherwise.</summary>
public static class Fonts
{
    public static TextStyle Title(float size) => new(size, FontWeight.ExtraBold, Theme.Ink);

    public static TextStyle Prose(float size) => new(size, FontWeight.SemiBold, Theme.Ink);

    public static TextStyle Muted(float size) => Prose(size).In(Theme.MutedInk);

    /// <summary>White letters outlined in the tone, for buttons and ribbons.</summary>
    public static TextStyle On(Tone tone, float size) => Title(size).In(Color.White).Outlined(tone.Outline);

    /// <summary>Dark letters outlined in white, which read on both the filled and the empty part of a bar.</summary>
    public static TextStyle OnBar(Tone tone, float size) => Title(size).In(tone.Edge.Darker(0.3f)).Outlined(Color.White);
}
