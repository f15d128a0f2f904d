using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Rewards;

public class TimedOfferGateTests
{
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
        int[] weeks = [.. Offers.Select(offer => offer.Week())];
        Assert.Distinct(weeks);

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

        Assert.Equal(Offers.Select(offer => offer.Panel).Order(), CloseWhatOpens(game).Order());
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
            ThreeDiamondReward.Instance.ShowPanel();
            Assert.True(game.IsShown(offer.Panel));

            game.Web.IsOnline = false;
            game.Step();

            Assert.False(UIManager.PanelIsOpen || game.IsShown(offer.Panel) || game.IsShown(offer.Button));
            Assert.False(game.IsShown("ThreeDiamondPanel"));
            game.Web.IsOnline = true;
        }
    }

    private static List<string> CloseWhatOpens(GameHarness game)
    {
        var opened = new List<string>();
        for (int second = 0; second < 10; second++)
        {
            game.Wait(1);
            if (Offers.SingleOrDefault(offer => game.IsShown(offer.Panel)) is not { } offer)
                continue;

            opened.Add(offer.Panel);
            game.Click($"{offer.Panel}/{offer.Close}");
        }

        return opened;
    }

    private sealed record Offer(string Button, string Panel, string Close, Func<int> Week);
}
