using System.Text;

namespace Cradlewick.Playtest;

/// <summary>Rough character widths, so that text can be laid out on a machine without fonts.</summary>
public sealed class EstimatedFonts : IFontMetrics
{
    public float Advance(Rune character, FontWeight weight) => character.Value >= 0x2E80 ? 1 : Rune.IsWhiteSpace(character) ? 0.26f : 0.56f;

    public bool HasGlyph(Rune character) => true;
}
