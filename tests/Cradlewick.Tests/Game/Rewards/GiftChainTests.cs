/*
 * Follows the chain of timed gifts through a simulated day: waits, doubling by video, lost
 * connections, and the restart of the chain a day later. Start stores the index of the next gift
 * and gives each gift its own amount, so the diamond total shows which ones were paid.
 * GiftRewardManager is the manager under test. The last test drives GiftManager instead and checks
 * that it moves the same stored chain.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Rewards;

public class GiftChainTests
{
    private const string Open = "GiftOpenButton";
    private const string Take = "GiftRewardPanel/GetRewardButton";
    private const string TakeX2 = "GiftRewardPanel/GetRewardX2Button";
    private const string Countdown = "GiftTimerMainUIText";

    private static GiftRewardManager Chain => GiftRewardManager.Instance;

    private static List<GiftData.Gift> Gifts => Balance.Current.giftData.gifts;

    [Fact]
    public void GiftsComeAfterTheirWaitsTheLastRepeatsAndTheNextDayStartsOver()
    {
        var game = Start();

        // The values are the index expected after each claim. The gift at index 4 is the last, so
        // the chain stays there and pays 5 again, for a total of 20 over six claims.
        foreach (int next in new[] { 1, 2, 3, 4, 4, 4 })
        {
            game.ClickWhenOffered(Open);
            game.ClickWhenOffered(Take, times: 2);
            Assert.Equal(next, Chain.CurrentIndex);

            // Stops ten seconds before the wait ends. The direct call below must be refused at
            // that point, and the later 10 seconds make the gift ready for the next pass.
            game.Pause(TimeSpan.FromMinutes(Gifts[next].waitMinutes) - TimeSpan.FromSeconds(10));
            game.Wait(1);
            Chain.OnClick_TakeGift();
            // The countdown is expected after the first four claims. From the fifth on the last
            // gift is repeating, and the main screen shows no timer.
            Assert.Equal(game.Reported("gift_claim").Count < 5, game.IsShown(Countdown));
            game.Wait(10);
        }

        Assert.Equal(1 + 2 + 3 + 4 + 5 + 5, game.Diamonds);
        Assert.Equal([0, 1, 2, 3, 4, 4], game.Reported("gift_claim").Select(claim => (int)claim["gift_id"]));

        // A day away returns the chain to its first gift, ready at once, and clears the stored
        // mark of the last gift.
        game.Restart(away: TimeSpan.FromHours(24));
        Assert.Equal((0, true), (Chain.CurrentIndex, Chain.IsGiftReady));
        Assert.Equal(0, game.Store[GiftRewardManager.LastGiftTakenKey]);
    }

    [Fact]
    public void AFailedVideoKeepsTheGiftAndAWatchedOneDoublesIt()
    {
        var game = Start();
        game.AdsFail = true;
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.Wait(0.5);
        Assert.Equal((0, 0, true), (game.Diamonds, Chain.CurrentIndex, Chain.IsGiftReady));

        game.AdsFail = false;
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.WatchVideo();
        // The video has already paid 2, twice the first gift's 1. Repeating the payout call must
        // neither add to that nor move the index past 1.
        Chain.OnRewardTaken(2);
        Assert.Equal((2, 1, false), (game.Diamonds, Chain.CurrentIndex, Chain.IsGiftReady));

        // The reveal asked for before the video is still to come.
        game.ClickWhenOffered(Open);
        game.Wait(3);
        Assert.False(game.IsShown(Take));
    }

    /// <summary>
    /// For the last gift the index stays at 4 after the claim, so it cannot tell whether the gift
    /// was taken. The false readiness is what proves it there.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void AGiftPaidAfterTheConnectionDroppedIsNotOfferedAgain(int gift, int next)
    {
        var game = Start(gift);
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.Web.IsOnline = false;
        game.WatchVideo();

        game.Web.IsOnline = true;
        game.Wait(1);

        Assert.Equal((2 * (gift + 1), next, false), (game.Diamonds, Chain.CurrentIndex, Chain.IsGiftReady));
    }

    [Fact]
    public void AWaitOfMoreThanADayIsCountedDownInWholeHours()
    {
        var game = Start();
        // 26 hours, so a little later the text reads 25:59:5x. A format that wrapped at a full day
        // would begin with 01.
        Gifts[1].waitMinutes = 26 * 60;
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(Take);
        game.Wait(1.5);

        Assert.StartsWith("25:59:5", game.TextOf(Countdown));
    }

    [Fact]
    public void AStoredIndexBeyondTheListReadsAsTheLastGift()
    {
        // Index 9 lies beyond the list. The last gift is paid, whose amount equals the number of
        // gifts, and the index is written back within range.
        var game = Start(index: 9);

        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(Take);

        Assert.Equal(Gifts.Count, game.Diamonds);
        Assert.Equal(Gifts.Count - 1, game.Store[GiftData.CurrentIndexKey]);
    }

    [Fact]
    public void TheOlderManagerIsOffAndWorksOnTheSameChainWhenSwitchedOn()
    {
        var game = Start(index: 2);
        // No instance exists until the component is taken from the scene and told to show its
        // panel.
        Assert.Null(GiftManager.Existing);

        game.Get<GiftManager>("GiftManager").HackShowPanel();
        game.Wait(0.5);
        Assert.Equal("Get 3 Decor currency!", game.TextOf("GiftDescriptionText"));

        game.Click("GiftTakeButton");
        game.ClickWhenOffered("GiftRewardPanel/CloseButton");
        // A second take right after the first must add nothing: the gift at index 2 pays 3, and
        // the chain stands at 3.
        GiftManager.Instance.OnClick_TakeGift();

        Assert.Equal((3, 3), (game.Diamonds, Chain.CurrentIndex));
        Assert.Equal("You got 3 Decor currency!", game.TextOf("GiftRewardDescriptionText"));
        Assert.True(game.IsShown("GiftCounterInPanelButtonPseudo"));
        Assert.Empty(game.Reported("gift_claim"));

        game.ClickWhenOffered("GiftPanel/CloseButton");
        game.Wait(0.5);
        Assert.False(UIManager.PanelIsOpen || game.Find("GiftPanel").ActiveSelf);
    }

    /// <summary>The gift at that index is ready, and gift n pays n + 1 diamonds.</summary>
    private static GameHarness Start(int index = 0)
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 }, game =>
        {
            game.Store[GiftData.CurrentIndexKey] = index;
            // An index above zero implies gifts already taken, so a first-take deadline that is
            // still 12 hours ahead goes with it.
            if (index > 0)
                game.SetDeadline(TimeManager.Gift.GiftFirstTakeTime, TimeSpan.FromHours(12));
        });
        foreach (var (number, gift) in Gifts.Index())
            (gift.rewardType, gift.value) = (RewardType.Diamonds, number + 1);
        return game;
    }
}
