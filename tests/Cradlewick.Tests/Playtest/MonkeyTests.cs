/*
 * Tests the playtest tools themselves: that a monkey's run depends on its seed alone, and that
 * Invariants throws once a running game is put into a broken state.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;
using Cradlewick.Playtest.Monkeys;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Playtest;

public class MonkeyTests
{
    [Fact]
    public void ASeedReplaysToTheSameSave()
    {
        Monkey first = new(seed: 3), second = new(seed: 3);
        Assert.Null(first.Run(200));
        Assert.Null(second.Run(200));
        Assert.Equal(first.Game.Store.Values, second.Game.Store.Values);
    }

    [Theory]
    [InlineData("debt")]
    [InlineData("lost level")]
    [InlineData("panel without the flag")]
    [InlineData("no way out")]
    public void TheChecksNoticeABrokenGame(string fault)
    {
        var game = GameHarness.StartAt(new Stage { Week = 2 });
        var invariants = new Invariants(game);
        // A healthy game must pass first, or the throw at the end could come from something other
        // than the fault planted below.
        invariants.Check();

        if (fault == "debt")
        {
            game.Hearts = -1;
        }
        else if (fault == "lost level")
        {
            PersonUpgrades.Instance.Current.personUpgradesData[0].currentLevel--;
        }
        else if (fault == "panel without the flag")
        {
            game.Click("OpenSettingsPanelButton");
            UIManager.PanelIsOpen = false;
        }
        else
        {
            UIManager.PanelIsOpen = true;
            // With the flag set, the wall covers the screen, so the player is left with nothing to
            // click.
            SceneManager.Add(Kit.Card("Wall", Place.Full).And(new Canvas { SortingOrder = int.MaxValue }));
        }

        Assert.Throws<PlaytestException>(invariants.Check);
    }
}
