/*
 * Follows the floating bubble from its arrival to its popup, the pay and the pause before the next
 * one, and also checks the reward for following the social page. Start sets the remote values from
 * which the expected times and amounts are worked out, and OpenBubble waits for a bubble and taps
 * it. Arrivals are counted by the event reported with each icon, so bubbles that have already
 * floated away still count.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Rewards;

public class BubbleTests
{
    private const string Bubble = "BubbleGO/OpenOfferPanelButton";

    /// <summary>
    /// Week 8 is below open_room_week, so nothing comes. From week 9, bubbles arrive at about 6, 16
    /// and 26 s, which makes three in 30 s.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 3)]
    public void BubblesFloatByFromTheNurserysWeek(int week, int expected)
    {
        var game = Start(week);

        // The first comes after 6 s, and one more every 4 + 3 + 3 s.
        game.Wait(30);

        Assert.Equal(expected, game.Reported("offer_float_ad_icon").Count);
    }

    /// <summary>
    /// Closing pays the plain 5 diamonds, watching 5 x 4 = 20. The pause is ignoreDelayInSec or
    /// rewardedDelayInSec plus 3 s: 3 + 3 = 6 or 10 + 3 = 13.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 6)]
    [InlineData(true, 20, 13)]
    public void TheAnswerSetsThePayAndThePause(bool watches, double paid, double pause)
    {
        var game = Start();
        OpenBubble(game);
        var manager = BubblesManager.Instance;
        // Exactly one picture in the popup may be active, and it has to be the one the bubble
        // carried.
        Assert.Equal(manager.yummyImage.Sprite, manager.yummyInRewardImages.Single(picture => picture.ActiveSelf).Require<Image>().Sprite);

        game.Click(watches ? "BubbleRewardPanel/RewardButton" : "BubbleRewardPanel/ClosePanelButton");
        if (watches)
            game.WatchVideo();

        Assert.Equal(paid, game.Diamonds);
        Assert.False(UIManager.PanelIsOpen);
        BoosterTests.AssertReturnsAfter(game, Bubble, pause);
    }

    [Fact]
    public void NoBubbleComesWhileThePopupIsOpenEvenAfterAVideoLeftEarly()
    {
        var game = Start();
        OpenBubble(game);
        // Both waits are longer than the 10 s between bubbles, so a timer that kept running would
        // report a second icon.
        game.Wait(15);
        game.Click("BubbleRewardPanel/RewardButton");
        game.CloseAd();
        game.Wait(15);

        Assert.Single(game.Reported("offer_float_ad_icon"));
        game.Click("BubbleRewardPanel/ClosePanelButton");
        // Leaving the video early forfeits only the multiplied pay; closing the popup still gives
        // the plain 5.
        Assert.Equal(5, game.Diamonds);
    }

    [Fact]
    public void ABubbleCannotBeTappedInTheNurseryWhoseFlagItsPopupWouldClear()
    {
        var game = Start();
        // The bubble can be tapped at first, so the check at the end shows the effect of the room
        // mode and not of a bubble that had yet to come.
        game.WaitUntil(() => game.CanClick(Bubble));

        UIManager.Instance.SwitchRoomUpgradeMode(true);
        game.Wait(0.5);

        Assert.False(game.CanClick(Bubble));
    }

    [Fact]
    public void FollowingOpensThePageAndPaysTenWeekRewards()
    {
        const string Page = "https://example.org/us";
        var game = GameHarness.StartAt(new Stage { Week = 5 }, g => g.Settings = new GameSettings { SocialPageUrl = Page });
        game.Wait(1.5);
        // Keeps passive income out of the sum, which is worked out before the panel opens and must
        // match to three decimals.
        GameManager.Instance.m_isRefuseEnergyPerSecond = true;
        double expected = game.Hearts + 10 * MainData.Instance.GetRewardText(RewardPanel.RewardType.NextWeek);
        game.Get<InstagramSubscribeReward>("InstagramSubscribeReward").OpenPanel();
        game.Wait(0.4);

        game.Click("SubscribeButton");

        Assert.Equal([Page], game.Device.OpenedUrls);
        Assert.Equal(expected, game.Hearts, 3);
        Assert.False(UIManager.PanelIsOpen);
    }

    /// <summary>
    /// Leaves the popup open. The half second before the tap lets the bubble move on from its first
    /// clickable moment, and the last wait lets the popup finish opening.
    /// </summary>
    private static void OpenBubble(GameHarness game)
    {
        game.WaitUntil(() => game.CanClick(Bubble));
        game.Wait(0.5);
        game.Click(Bubble);
        game.Wait(0.4);
    }

    private static GameHarness Start(int week = 9) => GameHarness.StartAt(new Stage { Week = week }, game => game.RemoteValues = """
        {
          "open_room_week": 9,
          "bubble_settings": { "rewardDiamonds": 5, "adsMultiplier": 4, "ignoreDelayInSec": 3, "rewardedDelayInSec": 10, "showInSec": 4 }
        }
        """);
}
