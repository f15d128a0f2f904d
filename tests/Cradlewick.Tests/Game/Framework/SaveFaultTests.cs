/*
 * Checks how the game copes with a save that was damaged or lost, cannot be written, or holds
 * values that make no sense. Faults go into the harness's store, either in the callback passed at
 * the start or through IsBroken during play. Prefs only sets a value; game time has to pass before
 * the store is written, so the tests wait before they look at the notice card or the stored
 * values.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Tests.Framework;

public class SaveFaultTests
{
    private const string Card = "SaveNoticeCard";

    [Theory]
    [InlineData(SaveRecovery.RestoredBackup, "was damaged.")]
    [InlineData(SaveRecovery.RestoredMissing, "was missing.")]
    [InlineData(SaveRecovery.StartedAfresh, "new game")]
    public void ThePlayerIsToldOfADamagedOrMissingSave(SaveRecovery recovery, string words)
    {
        var game = GameHarness.Start(save => save.Store.Recovery = recovery);

        Assert.True(game.IsShown(Card));
        Assert.Contains(words, game.TextOf(Card));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedOnceAndWrittenLater()
    {
        var game = GameHarness.Start();
        Assert.False(game.IsShown(Card));

        game.Store.IsBroken = true;
        Prefs.SetInt("earlier", 1);
        game.Wait(1);
        Assert.Contains("can't be saved", game.TextOf(Card));
        game.Click($"{Card}/DismissButton");
        // This write fails as well, but it belongs to the failure already dismissed, so the card
        // must stay away.
        Prefs.SetInt("later", 2);
        game.Wait(5);
        Assert.False(game.IsShown(Card));

        game.Store.IsBroken = false;
        game.Wait(3);
        // The value set before the dismissal arrives too, so a failed write is kept and tried
        // again.
        Assert.Equal((1, 2), (game.Store["earlier"], game.Store["later"]));
    }

    [Fact]
    public void TheNoticeOfAFailingSaveGoesOnceWritingWorksAgainAndComesBackWithTheNextFailure()
    {
        var game = GameHarness.Start();

        // The second round shows that a successful write arms the notice again. Nobody dismisses
        // the card here; it has to go by itself.
        foreach (int round in new[] { 1, 2 })
        {
            game.Store.IsBroken = true;
            Prefs.SetInt("round", round);
            game.Wait(1);
            Assert.Contains("can't be saved", game.TextOf(Card));

            game.Store.IsBroken = false;
            game.Wait(3);
            Assert.False(game.IsShown(Card));
            Assert.Equal(round, game.Store["round"]);
        }
    }

    /// <summary>
    /// The range is 1 to 3: 0 and -7 rise to 1, and 4 drops to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(4, 3)]
    public void ABabyNumberOutOfItsRangeReadsAsTheNearestOne(int stored, int read)
    {
        var game = GameHarness.StartAt(new Stage { Week = 12 }, save => save.Store["Person0PrestigeLevel"] = stored);
        game.Wait(2);

        Assert.Equal(read, GameManager.Instance.currentPerson.data.prestigeLevel);
        Assert.True(game.IsShown("UpgradePanel1"));
        Assert.Contains(game.Console.Lines, line => line.Contains("\"Person0PrestigeLevel\"") && line.Contains("nearest"));
    }

    /// <summary>
    /// The values are text, a number beyond the range of a double, a fraction, and an integer too
    /// large for an int.
    /// </summary>
    [Theory]
    [InlineData("no number")]
    [InlineData("1e999")]
    [InlineData(0.5f)]
    [InlineData(long.MaxValue)]
    public void TheGameStartsWhateverItsKeysHold(object nonsense)
    {
        // The consent that the harness seeds stays: without it the start rightly waits for the player's answer.
        var game = new GameHarness();
        game.Launch();
        // Taken before any play, so that the keys written during the next ten seconds and at the
        // quit are the ones spoiled below.
        string[] consentKeys = [.. game.Store.Values.Keys];
        game.Wait(10);
        game.Engine.Quit();
        foreach (string key in game.Store.Values.Keys.Except(consentKeys).ToList())
            game.Store[key] = nonsense;

        game.Boot();
        game.Wait(2);

        Assert.Contains(game.Console.Lines, line => line.Contains("its default is used"));
    }
}
