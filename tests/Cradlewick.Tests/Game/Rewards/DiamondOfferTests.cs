/*
 * Covers two diamond offers in a simulated game: the one that takes turns with the hearts offer,
 * and the piggy bank of room upgrade mode. Start supplies the stored turn counter and the remote
 * settings, including the cooldowns of 40 and 20 seconds that the tests expect back. Open and
 * AssertReturnsAfter come from BoosterTests and are shared with the tests there.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using static Cradlewick.Tests.Game.Rewards.BoosterTests;

namespace Cradlewick.Tests.Game.Rewards;

public class DiamondOfferTests
{
    /// <summary>
    /// With an interval of 3, two closings still show hearts and the third brings diamonds. An
    /// interval of 0 brings them straight away, and with the toggle off the counter has no effect.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, "Diamond")]
    [InlineData(true, 3, 2, "AddEnergy")]
    [InlineData(true, 3, 3, "Diamond")]
    [InlineData(false, 3, 3, "AddEnergy")]
    public void DiamondsTakeTheHeartsPlaceOnTheirTurn(bool toggle, int interval, int closings, string expected)
    {
        var game = Start(toggle, interval, closings);

        // Filtering both kinds and comparing the whole result also proves that the other icon is
        // hidden.
        Assert.Equal([expected], ((string[])["AddEnergy", "Diamond"]).Where(kind => game.IsShown($"{kind}Icon")));
    }

    /// <summary>
    /// Starting the video costs the hideTime of 40 seconds even if it is left unpaid, while
    /// declining costs the againTime of 20.
    /// </summary>
    [Theory]
    [InlineData("watch", 17, 40)]
    [InlineData("leave the video", 0, 40)]
    [InlineData("decline", 0, 20)]
    public void AnyAnswerHandsThePlaceBackAfterItsCooldown(string answer, double paid, int cooldown)
    {
        var game = Start(toggle: true, interval: 2, closings: 2);
        Open(game, "Diamond");
        game.Wait(2);
        Assert.Equal("17", game.TextOf("RewardAmountText"));

        game.Click(answer == "decline" ? "DiamondBonus/CloseButton" : "DiamondBonus/WatchButton");
        if (answer == "watch")
            game.WatchVideo();
        else if (answer == "leave the video")
            game.CloseAd();

        Assert.Equal(paid, game.Diamonds);
        Assert.False(UIManager.PanelIsOpen);
        AssertReturnsAfter(game, "AddEnergyIcon", cooldown);
        Assert.False(game.IsShown("DiamondIcon"));
    }

    [Fact]
    public void AVideoLeftEarlyDoesNotCostTheDiamondsTheirTurnForGood()
    {
        // One closing short of the interval of 2. After the abandoned video the hearts offer is
        // opened again, and the one watched to its end hands the place to the diamonds.
        var game = Start(toggle: true, interval: 2, closings: 1);
        Open(game, "AddEnergy");
        game.Click("AddEnergyBonus/WatchButton");
        game.CloseAd();

        Open(game, "AddEnergy");
        game.Click("AddEnergyBonus/WatchButton");
        game.WatchVideo();

        AssertReturnsAfter(game, "DiamondIcon", 40);
    }

    [Fact]
    public void ThePiggyBankPaysOnceForNothingAndThenForAVideoAfterItsCountdown()
    {
        var game = Start();
        Assert.False(game.IsShown("AddDiamondsIcon"));
        OpenPiggyBank(game);
        game.Click("AddDiamondsBooster/ClaimButton");
        game.Wait(0.5);
        Assert.Equal((100, "02:29"), (game.Diamonds, game.TextOf("AddDiamondsTimer")));
        Assert.True(UIManager.PanelIsOpen);

        game.Wait(50, frameMilliseconds: 100);
        game.Pause(TimeSpan.FromSeconds(10));
        // The countdown starts at 150 seconds. Taking off the 0.5 and 50 seconds played leaves
        // 99.5, so the 10 seconds of pause do not shorten it.
        AssertReturnsAfter(game, "AddDiamondsIcon", 99.5);
        Assert.False(game.IsShown("AddDiamondsTimer"));

        // The watch button has to follow the availability of videos in both directions while the
        // panel stays open.
        game.VideosAreReady = false;
        Open(game, "AddDiamonds");
        game.WaitUntil(() => !game.CanClick("AddDiamondsBooster/WatchButton"));
        game.VideosAreReady = true;
        game.WaitUntil(() => game.CanClick("AddDiamondsBooster/WatchButton"));
        game.Click("AddDiamondsBooster/WatchButton");
        game.WatchVideo();
        Assert.Equal(200, game.Diamonds);

        game.Restart();
        OpenPiggyBank(game);
        game.Wait(2);
        game.Click("AddDiamondsBooster/CloseButton");
        // Closed without a claim, the icon is back after 80 seconds rather than the 150 that
        // follow a payout.
        AssertReturnsAfter(game, "AddDiamondsIcon", 80);
    }

    /// <summary>
    /// The icon is hidden outside room upgrade mode, so the mode has to be switched on before the
    /// offer can be opened.
    /// </summary>
    private static void OpenPiggyBank(GameHarness game)
    {
        UIManager.Instance.SwitchRoomUpgradeMode(true);
        Open(game, "AddDiamonds");
    }

    private static GameHarness Start(bool toggle = false, int interval = 1, int closings = 0)
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1 }, game =>
        {
            game.Store[BonusUI.DiamondTurnKey] = closings;
            game.Store["BonusType.AddEnergy"] = 1;
            // The toggle is spelled out by hand because C# formats a bool as True or False, which
            // is not valid JSON.
            game.RemoteValues = $$"""
                {
                  "boosters": { "hideTime": 40, "againTime": 20 },
                  "diamond_reward_settings": { "adsReward": 17 },
                  "diamond_booster_settings": {
                    "diamondBoosterToggle": {{(toggle ? "true" : "false")}},
                    "diamondBoosterInterval": {{interval}}
                  }
                }
                """;
        });
        game.Wait(0.5);
        return game;
    }
}
