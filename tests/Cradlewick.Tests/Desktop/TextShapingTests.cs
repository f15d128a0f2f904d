/*
 * Shapes names of Arabic, Latin and emoji with the real fonts of FontLibrary and checks glyphs,
 * order and widths. Pieces are listed from left to right as they stand on the screen, so the tests
 * look at the first and last piece for order. The last test lays out a label in a small game whose
 * font metrics are that same library, to see that layout and shaping agree.
 */
using Cradlewick.Desktop.Rendering;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Desktop;

public sealed class TextShapingTests : IDisposable
{
    private readonly FontLibrary fonts = new();

    [Fact]
    public void ArabicIsJoinedAndSetFromRightToLeft()
    {
        // "عمر" joined is an initial ain, a middle meem and a final reh, which read from the right.
        ushort[] joined = [.. "\uFEAE\uFEE4\uFECB".EnumerateRunes().Select(form => fonts.GlyphOf(form, FontWeight.SemiBold).Id)];
        // Glyph 0 is the one a font gives for a missing character, so joined forms that the font
        // lacks would make the comparison below worthless.
        Assert.DoesNotContain((ushort)0, joined);

        var name = fonts.Shape("Omar عمر", FontWeight.SemiBold);
        Assert.Equal(joined, name.Pieces[^1].Glyphs);
        Assert.Equal("Omar ".Length, name.Pieces[0].Glyphs.Length);
        Assert.True(name.Pieces[^1].X >= name.Pieces[0].Width - 0.001f, "The Arabic word comes after the Latin one");
    }

    [Theory]
    [InlineData("عمر Omar", "Omar")]
    [InlineData("Omar عمر 🌙", "Omar")]
    public void TheFirstLetterWithADirectionSetsTheOrderOfWords(string name, string leftmost)
    {
        // In the first row the Arabic leads, so Omar, second in the text, stands leftmost; in the
        // second row Omar leads and stands leftmost too.
        var first = fonts.Shape(name, FontWeight.SemiBold).Pieces[0];
        Assert.Equal(Ids(leftmost), first.Glyphs.Take(leftmost.Length));
    }

    [Fact]
    public void ANameWithEmojiKeepsItsLettersWhetherOrNotAFontHasTheEmoji()
    {
        var name = fonts.Shape("🌙Zoë✨", FontWeight.ExtraBold);
        var letters = Ids("Zoë", FontWeight.ExtraBold);
        Assert.Equal(letters, name.Pieces.SelectMany(piece => piece.Glyphs).Where(letters.Contains));
        Assert.True(fonts.Measure("🌙Zoë✨", FontWeight.ExtraBold) >= fonts.Measure("Zoë", FontWeight.ExtraBold));
    }

    [Theory]
    [InlineData("عمر")]
    [InlineData("Layla ليلى بنت")]
    [InlineData("👩‍👧 Zoë 🌸")]
    public void ALabelIsAsWideAsItsShapedText(string value)
    {
        var label = Kit.Label("Label", Place.At(0, 0, 400, 40), Fonts.Title(24), value);
        RealFonts.StartScene(fonts, label);
        var run = Assert.Single(label.Layout.Runs);
        // Measure gives the width at size 1, so it is multiplied by the size of the run.
        Assert.Equal(fonts.Measure(value, FontWeight.ExtraBold) * run.Size, run.Width, 0.01f);
    }

    public void Dispose() => fonts.Dispose();

    private ushort[] Ids(string letters, FontWeight weight = FontWeight.SemiBold) =>
        [.. letters.EnumerateRunes().Select(letter => fonts.GlyphOf(letter, weight).Id)];

    private sealed class RealFonts(IFontMetrics fonts) : GameHarness
    {
        protected override IFontMetrics Fonts => fonts;

        public static void StartScene(IFontMetrics fonts, Text label)
        {
            var game = new RealFonts(fonts) { Scenes = [new SceneDefinition("Test", () => [label])] };
            game.Launch();
            game.Step();
        }
    }
}
