using System.Globalization;
using System.Text;

namespace Cradlewick.Platform;

/// <summary>What drawing a character asks beyond setting one glyph after another: a direction, and shaping with its neighbours.</summary>
public static class Scripts
{
    /// <summary>Hebrew, Arabic and the other scripts written from right to left.</summary>
    public static bool IsRightToLeft(Rune character) => character.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF)
        or (>= 0xFE70 and <= 0xFEFC) or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);

    /// <summary>Marks, joiners, variation selectors and skin tones: they belong to the character before them.</summary>
    public static bool Joins(Rune character) => character.Value is >= 0x1F3FB and <= 0x1F3FF || Rune.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    /// <summary>Joiners and selectors that change their neighbours and draw nothing of their own.</summary>
    public static bool IsInvisible(Rune character) => character.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)
        || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    /// <summary>The character is drawn right only as part of a shaped run: joined letters, marks, emoji and their sequences.</summary>
    public static bool NeedsShaping(Rune character) =>
        character.Value is (>= 0x0590 and < 0x1E00) or (>= 0xFB1D and <= 0xFEFF) or > 0xFFFF || Joins(character);
}
