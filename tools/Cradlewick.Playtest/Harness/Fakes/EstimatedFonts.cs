using System.Text;

namespace Cradlewick.Playtest;

/// <summary>Rough character widths, so that text can be laid out on a machine without fonts.</summary>
public sealed class EstimatedFonts : IFontMetrics
{
    public float Advance(Rune character, FontWeight weight) => character.Value >= 0x2E80 ? 1 : Rune.IsWhiteSpace(character) ? 0.26f : 0.56f;

    public float Measure(string characters, FontWeight weight)
    {
        float width = 0;
        foreach (var character in characters.EnumerateRunes())
            width += Scripts.IsInvisible(character) ? 0 : Advance(character, weight);
        return width;
    }

    public bool HasGlyph(Rune character) => true;
}
