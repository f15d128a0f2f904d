/*
 * Checks text from layout to editing: how labels wrap, shrink and split into runs, where links are
 * hit, which labels LabelCheck reports, and how an input field takes keys. The scene is started
 * before a label's layout or links are read.
 */
using Cradlewick.Playtest.Tours;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Platform;

public class TextTests
{
    /// <summary>
    /// The bar in the expected text separates runs, which part at a line break as well as at a
    /// change of style. At height 60 the words wrap at size 20, while at 24 they stay on one line
    /// and shrink to 15.
    /// </summary>
    [Theory]
    [InlineData("one two", 200, 24, "one two", 20)]
    [InlineData("one two three", 90, 60, "one two|three", 20)]
    [InlineData("one two three", 100, 24, "one two three", 15)]
    [InlineData("你好你好，世界", 81, 80, "你好你|好，世界", 20)]
    [InlineData("a <b>b</b> <3 <i>", 300, 24, "a |b| <3 <i>", 20)]
    public void ALabelWrapsWhenItHasTheHeightAndShrinksWhenNot(string value, float width, float height, string runs, float size)
    {
        var label = Kit.Label("Label", Place.At(0, 0, width, height), Fonts.Prose(20), value);
        GameHarness.StartScene(() => [label]);
        Assert.Equal(runs, string.Join('|', label.Layout.Runs.Select(run => run.Characters)));
        Assert.Equal(size, label.Layout.Runs[0].Size);
    }

    [Fact]
    public void TheLinkUnderAPointIsFound()
    {
        var label = Kit.Label("Label", Place.At(100, 100, 300, 30), Fonts.Prose(20).Left(), "Read <link=\"policy\">this</link> now");
        GameHarness.StartScene(() => [label]);
        // Less the label's left edge of 100, the points lie 10, 70 and 130 in: before, on and
        // after the link.
        Assert.Equal([null, "policy", null], new[] { 110, 170, 230 }.Select(x => label.LinkAt(new Vector2(x, 115))));
    }

    [Theory]
    [InlineData("fine", 0, null)]
    [InlineData("Unbreakablelongword", 0, "is cut off")]
    [InlineData("Day %@", 0, "shows a placeholder")]
    [InlineData("fine", 100, "overlaps")]
    public void TheTourFindsUnreadableLabels(string value, float y, string? fault)
    {
        GameHarness.StartScene(() =>
        [
            Kit.Node("Screen").And(new Canvas()).With(
                Kit.Label("Other", Place.At(0, 100, 80, 20), Fonts.Prose(16), "other"),
                Kit.Label("Label", Place.At(0, y, 80, 20), Fonts.Prose(16), value)),
        ]);
        if (fault is null)
            Assert.Empty(LabelCheck.FaultsOnScreen());
        else
            Assert.Contains(fault, Assert.Single(LabelCheck.FaultsOnScreen()));
    }

    [Fact]
    public void AFieldEditsWholeCharactersAtTheCaretUpToItsLimit()
    {
        InputField field = null!;
        var game = GameHarness.StartScene(() =>
            [Kit.Node("Screen").And(new Canvas()).With(field = Kit.Input("Name", Place.Center(300, 56), "congratulations.giveName", 5))]);
        game.Type("unfocused");
        game.Click(field);
        game.Type("Zo\n𠮷ë");
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        game.Type("<b>");
        // The line break is dropped, Backspace removes the whole surrogate pair and leaves "Zoë",
        // and the limit of 5 admits only "<b" at the caret.
        Assert.Equal("Zo<bë", field.Value);
    }
}
