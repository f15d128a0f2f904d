/*
 * Flattens a label's string into one list of glyphs, whose widths at font size 1 let line breaking
 * try several sizes without parsing again. A single walk keeps the open formats on a stack: tags
 * push or pop, and each character or icon takes the format on top. Widths of shaped words are
 * corrected last, since that needs a word's letters side by side.
 */
using System.Globalization;
using System.Text;

namespace Cradlewick.Platform;

/// <summary>One character or icon of a label, with its width at font size 1.</summary>
internal readonly record struct Glyph(Rune Character, Sprite? Icon, TextFormat Format, float Advance);

/// <summary>Turns a label's tagged text into glyphs. Whatever is no known tag is shown as written.</summary>
internal static class RichText
{
    private const float IconWidth = 1.1f;

    public static List<Glyph> Parse(Text label)
    {
        var fonts = Engine.Host.Fonts;
        var glyphs = new List<Glyph>(label.Value.Length + 2);
        // The label's own format stays at the bottom, as closing tags pop only while more than one
        // is left, so Peek cannot fail.
        var formats = new Stack<TextFormat>([new TextFormat(label.Style.Weight)]);

        void AddIcon(Sprite icon) => glyphs.Add(new Glyph(default, icon, formats.Peek(), IconWidth * formats.Peek().Scale));
        void Add(Rune character) =>
            glyphs.Add(new Glyph(character, null, formats.Peek(), fonts.Advance(character, formats.Peek().Weight) * formats.Peek().Scale));

        if (label.Icon is not null)
        {
            AddIcon(label.Icon);
            if (label.Value.Length > 0)
                Add(new Rune('\u00A0'));
        }

        var rest = label.Value.AsSpan();
        while (!rest.IsEmpty)
        {
            // ApplyTag stands last because it changes the stack or the glyphs. If it refuses, only
            // the '<' becomes a character and the scan goes on right behind it.
            if (label.IsRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ApplyTag(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // Half a surrogate pair decodes to the replacement character with length 1, so
            // malformed text still advances the loop.
            Rune.DecodeFromUtf16(rest, out var character, out int length);
            Add(character);
            rest = rest[length..];
        }

        MeasureShapedWords(glyphs, fonts);
        return glyphs;

        // Closing tags pop the innermost format whatever their name.
        bool ApplyTag(string tag)
        {
            string[] halves = tag.Split('=', 2);
            string argument = halves.Length > 1 ? halves[1].Trim('"') : "";
            if (halves[0] == "icon")
                AddIcon(Art.Get(argument));
            else if (halves[0] is "/color" or "/size" or "/b" or "/u" or "/link" && formats.Count > 1)
                formats.Pop();
            else if (Open(formats.Peek(), halves[0], argument, label.Style.Size) is { } format)
                formats.Push(format);
            else
                return false;
            return true;
        }
    }

    // A word whose letters are shaped together, such as joined Arabic, is as wide as its shaped run, not as its letters one by one.
    // Its width is spread over its letters, so that lines still break and measure by the letter.
    private static void MeasureShapedWords(List<Glyph> glyphs, IFontMetrics fonts)
    {
        // On a space or an icon, end stays at start; the minimum step of one keeps the loop
        // moving.
        for (int start = 0, end; start < glyphs.Count; start = Math.Max(end, start + 1))
        {
            bool shaped = false;
            for (end = start; end < glyphs.Count && IsInWord(glyphs[end], glyphs[start].Format); end++)
                shaped |= Scripts.NeedsShaping(glyphs[end].Character);
            if (!shaped)
                continue;

            var word = new StringBuilder();
            float sum = 0;
            for (int i = start; i < end; i++)
                (word, sum) = (word.Append(glyphs[i].Character.ToString()), sum + glyphs[i].Advance);
            var format = glyphs[start].Format;
            float width = fonts.Measure(word.ToString(), format.Weight) * format.Scale;
            // Advances of 0.5 and 0.7 with a shaped width of 0.9 become 0.375 and 0.525.
            for (int i = start; i < end; i++)
                glyphs[i] = glyphs[i] with { Advance = sum > 0 ? glyphs[i].Advance * width / sum : i == start ? width : 0 };
        }

        static bool IsInWord(Glyph glyph, TextFormat format) =>
            glyph.Icon is null && glyph.Format == format && !Rune.IsWhiteSpace(glyph.Character);
    }

    /// <summary>
    /// A size replaces the outer scale: in a label of size 40, both 20 and 50% give 0.5. An
    /// argument that does not parse gives null, which leaves the tag visible.
    /// </summary>
    private static TextFormat? Open(TextFormat outer, string tag, string argument, float size) => tag switch
    {
        "b" => outer with { Weight = FontWeight.ExtraBold },
        "u" => outer with { IsUnderlined = true },
        "link" => outer with { Link = argument },
        "color" when Color.TryParse(argument, out var color) => outer with { Color = color },
        "size" when float.TryParse(argument.TrimEnd('%'), CultureInfo.InvariantCulture, out float value) =>
            outer with { Scale = value / (argument.EndsWith('%') ? 100 : size) },
        _ => null,
    };
}
