/*
 * Plays the timed offers through a simulated game and checks in which week their buttons appear,
 * when their panels open unasked, and what a lost connection does to them. The tests share the
 * Offers table, which ties a button to its panel, its way out and its week. CloseWhatOpens lets
 * the game run for ten seconds, closes the offers that come up and returns their names, so an
 * assertion on its list checks order and repeats as well. ReachTheDealsWeek needs a game that
 * stands at the end of the week before the best deal's.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Rewards;

public class TimedOfferGateTests
{
    /// <summary>
    /// Week is a delegate, so the balance is read when a test asks for it and not when this static
    /// table is built; a game has to be started before that. The best deal has to stay last,
    /// because the offline test takes the first three rows by position.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("GiftOpenButton", "GiftRewardPanel", "CloseButton", () => Balance.Current.giftData.weekToShow),
        new("OpenDailyRewardPanelButton", "DailyRewardPanel", "CloseButton", () => Balance.Current.dailyData.weekToShow),
        new("RouletteOpenButton", "RoulettePanel", "RouletteCloseButton", () => Balance.Current.rouletteData.weekToShow),
        new("OpenBestDealPanelButton", "BestDealPanel", "ClosePanelButton", () => Remote.OpenBestDealPanelWeek),
    ];

    [Fact]
    public void EachOfferAppearsInAWeekOfItsOwn()
    {
        GameHarness.Start();
        int[] weeks = [.. Offers.Select(offer => (int)offer.Week())];
        Assert.Distinct(weeks);

        // Tries both sides of each threshold: an offer due in week 12 must be hidden in week 11
        // and shown in week 12. The other offers are compared with their own weeks in the same
        // run.
        foreach (int week in weeks.SelectMany(week => new[] { week - 1, week }))
        {
            var game = GameHarness.StartAt(new Stage { Week = week, TimedOffersSeen = false });
            Assert.Equal(weeks.Select(first => week >= first), Offers.Select(offer => game.IsShown(offer.Button)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAFreshInstallEveryOfferOpensOnceAndOneAtATime(bool startsOnline)
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2, TimedOffersSeen = false }, game => game.Web.IsOnline = startsOnline);
        if (!startsOnline)
        {
            Assert.Empty(CloseWhatOpens(game));
            game.Web.IsOnline = true;
        }

        // Both lists are sorted, so the order of opening is left free here, but a panel that
        // opened twice would still make the lists differ.
        Assert.Equal(Offers.Select(offer => offer.Panel).Order(), CloseWhatOpens(game).Order());
        // The day has been running while the panels were being closed, so up to 0.1 hours, or six
        // minutes, may be gone from it.
        Assert.InRange(TimeManager.BestDealOffer.GetCurrentTimeDifference().TotalHours, 23.9, 24);
        Assert.False(GiftRewardManager.Instance.IsGiftReady);

        game.Restart();
        Assert.Equal(["DailyRewardPanel", "BestDealPanel"], CloseWhatOpens(game));
    }

    [Fact]
    public void GoingOfflineClosesEachPanelAndHidesItsButtonUntilTheConnectionIsBack()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 });
        foreach (var offer in Offers[..3])
        {
            game.ClickWhenOffered(offer.Button);
            // Lays a second panel over the offer, so the drop has to close both of them.
            ThreeDiamondReward.Instance.ShowPanel();
            Assert.True(game.IsShown(offer.Panel));

            game.Web.IsOnline = false;
            game.Step();

            Assert.False(UIManager.PanelIsOpen || game.IsShown(offer.Panel) || game.IsShown(offer.Button));
            Assert.False(game.IsShown("ThreeDiamondPanel"));
            // The next pass needs its button on screen, and the buttons are hidden while offline.
            game.Web.IsOnline = true;
        }
    }

    [Fact]
    public void TheBestDealsDayStartsWhenItIsFirstOffered()
    {
        var game = GameHarness.StartAt(new Stage { Week = 11, AtEndOfWeek = true, Hearts = 1e12, TimedOffersSeen = false });
        CloseWhatOpens(game);
        // Thirty hours outlast the deal's 24. Had the day begun at the first launch it would be
        // over by now, and the check for nearly 24 hours in ReachTheDealsWeek would fail.
        game.Restart(TimeSpan.FromHours(30));
        CloseWhatOpens(game);
        // This panel has no row in Offers, so CloseWhatOpens would leave it standing.
        game.ClickWhenOffered("OfflineRewardPanel/ClosePanelButton");
        CloseWhatOpens(game);
        ReachTheDealsWeek(game);
    }

    // Older versions began the deal's day at the first launch, whatever the week: such a save has the deal still to come.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADealBegunBeforeItsWeekIsOfferedWhenTheWeekComes(int state)
    {
        var game = GameHarness.StartAt(new Stage { Week = 11, AtEndOfWeek = true, Hearts = 1e12 }, game =>
        {
            game.Store[TimeManager.BestDealOffer.StateKey] = state;
            game.SetDeadline(TimeManager.BestDealOffer.BestDealOfferKey, TimeSpan.FromHours(-30));
        });
        CloseWhatOpens(game);
        ReachTheDealsWeek(game);
        game.Click("RoomRewardPanel/ClosePanelButton");
        Assert.Equal(["BestDealPanel"], CloseWhatOpens(game));
    }

    [Theory]
    [InlineData("DailyRewardPanel")]
    [InlineData("GiftRewardPanel")]
    [InlineData("BestDealPanel")]
    public void ARequestThatWaitsThroughADropOpensOnlyOnceTheConnectionIsBack(string panel)
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2, TimedOffersSeen = false });
        CloseWhatOpens(game);
        // The open settings panel makes the request wait, which leaves time for the connection to
        // drop before the request can be met.
        game.Click("OpenSettingsPanelButton");
        Action request = panel switch
        {
            "DailyRewardPanel" => UIManager.Instance.ShowDailyRewardPanelPanel,
            "GiftRewardPanel" => UIManager.Instance.ShowGiftRewardPanelPanel,
            _ => UIManager.Instance.OpenBestDealPanel,
        };
        request();

        game.Web.IsOnline = false;
        game.Wait(0.5);
        game.Click("CloseSettingsPanelButton");
        game.Wait(2);
        Assert.False(UIManager.PanelIsOpen || game.IsShown(panel));

        game.Web.IsOnline = true;
        var opened = CloseWhatOpens(game);
        Assert.Equal(panel, opened[0]);
        // Counts the entries equal to the requested panel, so other offers may follow it but it
        // may not come back itself.
        Assert.Single(opened, panel);
    }

    [Fact]
    public void DropsWhileTheBestDealWaitsLeaveOneRequest()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 }, game =>
        {
            game.Store[TimeManager.BestDealOffer.StateKey] = 1;
            game.SetDeadline(TimeManager.BestDealOffer.BestDealOfferKey, TimeSpan.FromHours(20));
        });
        game.Click("OpenSettingsPanelButton");
        for (int drop = 0; drop < 3; drop++)
        {
            game.Web.IsOnline = false;
            game.Wait(1);
            game.Web.IsOnline = true;
            game.Wait(1);
        }

        game.Wait(5);
        game.Click("CloseSettingsPanelButton");
        // Two calls watch for twenty seconds in all, so a second request left by one of the three
        // drops would show up as a second entry.
        Assert.Equal(["BestDealPanel"], CloseWhatOpens(game).Concat(CloseWhatOpens(game)));
    }

    [Fact]
    public void AReturnOnlineWhileTheDealIsOpenAsksForItNoMore()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 }, game =>
        {
            game.Store[TimeManager.BestDealOffer.StateKey] = 1;
            game.SetDeadline(TimeManager.BestDealOffer.BestDealOfferKey, TimeSpan.FromHours(20));
        });
        game.WaitUntil(() => game.IsShown("BestDealPanel"));
        game.Web.IsOnline = false;
        game.Wait(1);
        game.Web.IsOnline = true;
        game.Wait(6);

        Assert.True(game.IsShown("BestDealPanel"));
        game.Click("BestDealPanel/ClosePanelButton");
        Assert.Empty(CloseWhatOpens(game));
    }

    // From the end of the week before: the button appears with the purchase that reaches the week, and the day starts then.
    private static void ReachTheDealsWeek(GameHarness game)
    {
        Assert.False(game.IsShown("OpenBestDealPanelButton"));
        game.BuyCheapest();
        game.Wait(1);
        Assert.True(game.IsShown("OpenBestDealPanelButton"));
        Assert.InRange(TimeManager.BestDealOffer.GetCurrentTimeDifference().TotalHours, 23.9, 24);
    }

    /// <summary>
    /// Looks once per second of game time and lists the panels in the order they opened, repeats
    /// included. It uses up ten seconds even when nothing opens. SingleOrDefault throws if two
    /// offers are shown together, and that is what checks that they come one at a time.
    /// </summary>
    private static List<string> CloseWhatOpens(GameHarness game)
    {
        var opened = new List<string>();
        for (int second = 0; second < 10; second++)
        {
            game.Wait(1);
            if (Offers.SingleOrDefault(offer => game.IsShown(offer.Panel)) is not { } offer)
                continue;

            opened.Add(offer.Panel);
            // The panel's name goes in front because two rows share the name CloseButton.
            game.Click($"{offer.Panel}/{offer.Close}");
        }

        return opened;
    }

    private sealed record Offer(string Button, string Panel, string Close, Func<long> Week);
}
