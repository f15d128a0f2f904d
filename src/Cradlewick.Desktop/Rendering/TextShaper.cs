using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cradlewick.Desktop.Rendering;

/// <summary>
/// Sets a run of characters as it is drawn: split where the typeface or the direction changes, each piece shaped
/// where its script asks for it, and the pieces put in their order on the screen.
/// </summary>
internal sealed class TextShaper(FontLibrary fonts) : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<SKTypeface, SKShaper> shapers = [];

    public ShapedText Shape(string characters, FontWeight weight)
    {
        var spans = Split(characters, weight);
        var pieces = new List<ShapedPiece>(spans.Count);
        float x = 0;
        foreach (var span in InVisualOrder(spans))
        {
            var piece = Shape(characters[span.Start..span.End], span, weight) with { X = x };
            pieces.Add(piece);
            x += piece.Width;
        }

        return new ShapedText(pieces, x);
    }

    public void Dispose()
    {
        foreach (var shaper in shapers.Values)
            shaper.Dispose();
        shapers.Clear();
    }

    // Each character takes the typeface that has it; a space between two right-to-left words goes with them,
    // any other space with the direction of the whole text, which is that of its first letter with a direction.
    private List<Span> Split(string characters, FontWeight weight)
    {
        var runes = new List<(Rune Character, int Start)>(characters.Length);
        for (int i = 0; i < characters.Length;)
        {
            Rune.DecodeFromUtf16(characters.AsSpan(i), out var character, out int length);
            runes.Add((character, i));
            i += length;
        }

        bool rightToLeft = runes.Find(rune => !Rune.IsWhiteSpace(rune.Character) && !Scripts.Joins(rune.Character)).Character is var first
            && Scripts.IsRightToLeft(first);
        int spaceLevel = rightToLeft ? 1 : 0;
        bool[] shaped = ShapedWords(runes);
        var spans = new List<Span>();
        for (int i = 0; i < runes.Count; i++)
        {
            var character = runes[i].Character;
            if (Scripts.Joins(character) && spans.Count > 0)
            {
                spans[^1] = spans[^1] with { End = End(i) };
                continue;
            }

            var glyph = fonts.GlyphOf(character, weight);
            int level = Rune.IsWhiteSpace(character)
                ? (IsRightToLeftAround(i) ? 1 : spaceLevel)
                : Scripts.IsRightToLeft(character) ? 1 : rightToLeft ? 2 : 0;
            if (spans.Count > 0 && spans[^1].Glyph.Typeface == glyph.Typeface && spans[^1].Level == level && spans[^1].IsShaped == shaped[i])
                spans[^1] = spans[^1] with { End = End(i) };
            else
                spans.Add(new Span(runes[i].Start, End(i), glyph, level, shaped[i]));
        }

        return spans;

        int End(int rune) => rune + 1 < runes.Count ? runes[rune + 1].Start : characters.Length;

        bool IsRightToLeftAround(int space)
        {
            int before = space, after = space;
            while (before >= 0 && Rune.IsWhiteSpace(runes[before].Character))
                before--;
            while (after < runes.Count && Rune.IsWhiteSpace(runes[after].Character))
                after++;
            return before >= 0 && after < runes.Count && Scripts.IsRightToLeft(runes[before].Character)
                && Scripts.IsRightToLeft(runes[after].Character);
        }
    }

    // A word is shaped as a whole when any of its characters asks for it, as layout measures it; spaces never are.
    private static bool[] ShapedWords(List<(Rune Character, int Start)> runes)
    {
        bool[] shaped = new bool[runes.Count];
        for (int start = 0, end; start < runes.Count; start = Math.Max(end, start + 1))
        {
            bool word = false;
            for (end = start; end < runes.Count && !Rune.IsWhiteSpace(runes[end].Character); end++)
                word |= Scripts.NeedsShaping(runes[end].Character);
            Array.Fill(shaped, word, start, end - start);
        }

        return shaped;
    }

    // From the highest level down to the lowest odd one, every stretch at that level or above turns around.
    private static List<Span> InVisualOrder(List<Span> spans)
    {
        int highest = 0, lowestOdd = int.MaxValue;
        foreach (var span in spans)
            (highest, lowestOdd) = (Math.Max(highest, span.Level), span.Level % 2 == 1 ? Math.Min(lowestOdd, span.Level) : lowestOdd);
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0; start < spans.Count; start++)
            {
                int end = start;
                while (end < spans.Count && spans[end].Level >= level)
                    end++;
                spans.Reverse(start, end - start);
                start = end;
            }
        }

        return spans;
    }

    private ShapedPiece Shape(string characters, Span span, FontWeight weight)
    {
        var typeface = span.Glyph.Typeface;
        bool thicken = span.Glyph.Thicken;
        if (!span.IsShaped)
        {
            var ids = new ushort[characters.Length];
            var positions = new SKPoint[characters.Length];
            int count = 0;
            float x = 0;
            foreach (var character in characters.EnumerateRunes())
            {
                var glyph = fonts.GlyphOf(character, weight);
                (ids[count], positions[count++]) = (glyph.Id, new SKPoint(x, 0));
                x += glyph.Advance;
            }

            return new ShapedPiece(typeface, thicken, ids[..count], positions[..count], 0, x);
        }

        if (!shapers.TryGetValue(typeface, out var shaper))
            shapers[typeface] = shaper = new SKShaper(typeface);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(characters);
        buffer.Direction = span.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        using var font = FontLibrary.Unhinted(typeface, MeasuringSize);
        var result = shaper.Shape(buffer, font);
        return new ShapedPiece(
            typeface,
            thicken,
            [.. result.Codepoints.Select(id => (ushort)id)],
            [.. result.Points.Select(point => new SKPoint(point.X / MeasuringSize, point.Y / MeasuringSize))],
            0,
            result.Width / MeasuringSize);
    }

    /// <summary>Characters from <paramref name="Start"/> to <paramref name="End"/> in one typeface and at one level of direction (odd is right to left).</summary>
    private readonly record struct Span(int Start, int End, FontGlyph Glyph, int Level, bool IsShaped);
}

/// <summary>A run of characters as it is drawn, its pieces from left to right, at font size 1.</summary>
internal sealed record ShapedText(IReadOnlyList<ShapedPiece> Pieces, float Width);

/// <summary>Glyphs of one typeface placed from the piece's start <paramref name="X"/>, at font size 1.</summary>
internal sealed record ShapedPiece(SKTypeface Typeface, bool Thicken, ushort[] Glyphs, SKPoint[] Positions, float X, float Width);
