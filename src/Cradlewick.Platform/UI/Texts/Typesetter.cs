/*
 * Tries sizes downward from the style's own until the label's lines fit the box, then places them
 * as runs. The glyphs are parsed once; for each size the box's width is converted to their unit,
 * Break refills the shared list of lines, and width and height are checked. Position scales the
 * accepted lines back up into the box.
 */
using System.Text;

namespace Cradlewick.Platform;

/// <summary>Breaks a label into lines at the largest size at which it fits.</summary>
internal static class Typesetter
{
    private const float LineHeight = 1.28f;
    private const string NeverStartsLine = "，。！？、：；）」』”…,.!?:;)%";

    public static TextLayout Set(Text label, Vector2 box)
    {
        var glyphs = RichText.Parse(label);
        var lines = new List<Line>();
        // The clamp makes the smallest size itself the last try: 12.3 is followed by 12, not 11.8.
        for (float size = label.Style.Size; ; size = MathF.Max(TextStyle.MinSize, size - 0.5f))
        {
            float room = (box.X + 0.5f) / size - 2 * label.Style.OutlineWidth;
            Break(glyphs, room, lines);
            // Width needs its own check because Break leaves a word wider than the room whole.
            bool fits = lines.TrueForAll(line => line.Width <= room) && HeightOf(lines) * size <= box.Y + 0.5f;
            if (fits || size <= TextStyle.MinSize)
                return new TextLayout(Position(glyphs, lines, label.Style, size, box), !fits);
        }
    }

    // The spacing between lines is not needed above the first or below the last.
    private static float HeightOf(List<Line> lines) => lines.Sum(line => line.Scale * LineHeight) - (LineHeight - 1) * lines[0].Scale;

    private static void Break(List<Glyph> glyphs, float room, List<Line> lines)
    {
        lines.Clear();
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character.Value == '\n')
            {
                // The newline belongs to neither line. A lastBreak now before start counts as no
                // break yet.
                lines.Add(Measure(glyphs, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBetween(glyphs[i - 1].Character, glyphs[i].Character))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width > room && lastBreak > start && glyphs[i].Character.Value != ' ')
            {
                // The scan resumes at the break, so glyphs already passed are counted again for
                // the new line.
                lines.Add(Measure(glyphs, start, lastBreak));
                (start, width, i) = (lastBreak, 0, lastBreak - 1);
            }
        }

        // Added even when empty, so HeightOf can rely on a first line.
        lines.Add(Measure(glyphs, start, glyphs.Count));
    }

    private static bool CanBreakBetween(Rune before, Rune after)
    {
        static bool IsIdeographic(Rune character) => character.Value is >= 0x2E80 and <= 0xFFEF;

        if (after.Value == ' ' || (after.IsBmp && NeverStartsLine.Contains((char)after.Value)))
            return false;
        // A hyphen allows a break only before a letter, which keeps 3-4 together.
        return before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    private static Line Measure(List<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].Character.Value == ' ')
            end--;

        // A blank line gets scale 1 and so keeps a normal height.
        float width = 0, scale = end > start ? 0 : 1;
        for (int i = start; i < end; i++)
            (width, scale) = (width + glyphs[i].Advance, MathF.Max(scale, glyphs[i].Format.Scale));
        return new Line(start, end, width, scale);
    }

    private static List<TextRun> Position(List<Glyph> glyphs, List<Line> lines, TextStyle style, float size, Vector2 box)
    {
        var runs = new List<TextRun>();
        var characters = new StringBuilder();
        float margin = style.OutlineWidth * size;
        // The enum's 0, 1 or 2, halved, is the share of free space put above: 40 spare gives 0, 20
        // or 40.
        float top = (box.Y - HeightOf(lines) * size) * (int)style.Vertical / 2;
        foreach (var line in lines)
        {
            float x = margin + (box.X - 2 * margin - line.Width * size) * (int)style.Horizontal / 2;
            // Centres the capitals in the line: at size 50 they reach from 7 to 43 below its top.
            float baseline = top + line.Scale * size * (1 + TextRun.CapHeight) / 2;
            for (int i = line.Start; i < line.End;)
            {
                var first = glyphs[i];
                float width = 0;
                characters.Clear();
                // An icon is always a run alone; text runs on until the format changes or an icon
                // comes.
                do
                {
                    width += glyphs[i].Advance * size;
                    if (first.Icon is null)
                        characters.Append(glyphs[i].Character.ToString());
                }
                while (++i < line.End && first.Icon is null && glyphs[i].Icon is null && glyphs[i].Format == first.Format);

                runs.Add(new TextRun(
                    characters.ToString(), first.Icon, first.Format, size * first.Format.Scale, new Vector2(x, baseline), width));
                x += width;
            }

            top += line.Scale * size * LineHeight;
        }

        return runs;
    }

    /// <summary>
    /// End is exclusive and leaves out trailing spaces; Width and Scale are still to be multiplied
    /// by the size.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
