using System.Text;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering;

/// <summary>The shipped typeface in its two weights, with the system's fonts behind it, character by character.</summary>
public sealed class FontLibrary : IFontMetrics, IDisposable
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface[] shipped = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private readonly List<SKTypeface> fallbacks = [];
    private readonly Dictionary<(Rune, FontWeight), FontGlyph> glyphs = [];
    private readonly TextShaper shaper;

    public FontLibrary() => shaper = new TextShaper(this);

    public float Advance(Rune character, FontWeight weight) => GlyphOf(character, weight).Advance;

    public float Measure(string characters, FontWeight weight) => Shape(characters, weight).Width;

    public bool HasGlyph(Rune character) => Scripts.IsInvisible(character) || GlyphOf(character, FontWeight.SemiBold).Id != 0;

    /// <summary>The characters as they are drawn, shaped and in their order on the screen. Shaping costs: keep what it gives.</summary>
    internal ShapedText Shape(string characters, FontWeight weight) => shaper.Shape(characters, weight);

    public void Dispose() => shaper.Dispose();

    /// <summary>A font that neither hints nor rounds, so that text keeps its measured width at every scale.</summary>
    internal static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal FontGlyph GlyphOf(Rune character, FontWeight weight)
    {
        if (glyphs.TryGetValue((character, weight), out var known))
            return known;

        var own = shipped[(int)weight];
        var typeface = Has(own, character) ? own : FallbackFor(character) ?? own;
        using var font = Unhinted(typeface, MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        bool thicken = typeface != own && weight == FontWeight.ExtraBold && !typeface.IsBold;
        return glyphs[(character, weight)] = new FontGlyph(typeface, id, font.MeasureText([id]) / MeasuringSize, thicken);
    }

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface Load(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new StartupException($"The font {path} is missing.");
    }

    private SKTypeface? FallbackFor(Rune character)
    {
        if (fallbacks.Find(typeface => Has(typeface, character)) is { } known)
            return known;

        var match = SKFontManager.Default.MatchCharacter(null, ["zh-CN"], character.Value);
        if (match is not null)
            fallbacks.Add(match);
        return match;
    }
}

/// <summary>A character in the typeface that has it. <paramref name="Thicken"/> stands in for a bold cut the typeface lacks.</summary>
internal readonly record struct FontGlyph(SKTypeface Typeface, ushort Id, float Advance, bool Thicken);
