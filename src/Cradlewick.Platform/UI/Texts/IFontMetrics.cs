using System.Text;

namespace Cradlewick.Platform;

/// <summary>What text layout must know of the fonts.</summary>
public interface IFontMetrics
{
    /// <summary>The character's width at font size 1.</summary>
    float Advance(Rune character, FontWeight weight);

    /// <summary>The width of a run of characters at font size 1 as it is drawn, shaped where its script asks for it.</summary>
    float Measure(string characters, FontWeight weight);

    /// <summary>Some font of the machine can draw the character.</summary>
    bool HasGlyph(Rune character);
}
