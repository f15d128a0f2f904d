/*
 * Checks how panels that want the screen at the same time take turns, and how delayed or early
 * input is handled. Requests go to the UIManager hub, game time is moved by known amounts, and the
 * tests look at which panel is shown and whether a click took effect. The waits are part of what
 * is tested, since delays of a few tenths of a second decide the results.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Ads;

namespace Cradlewick.Tests.Game.UI;

public sealed class ModalGateTests
{
    [Fact]
    public void WaitingRequestsAreServedOnePerClosingAndAreNotMerged()
    {
        var game = GameHarness.StartAt(new Stage { Week = 2 });
        var hub = UIManager.Instance;
        // The offline reward opens at once and the two identical requests after it wait, each to
        // be served by a closing of its own.
        hub.OpenOfflineRewardPanel();
        hub.ShowNewBabyPanel();
        hub.ShowNewBabyPanel();
        game.Wait(1);
        Assert.False(game.IsShown("NewBabyPanel"));
        Assert.False(game.CanClick("EnergyEarnButton"));

        game.Click("OfflineRewardPanel/ClosePanelButton");
        // Each round closes the panel it has counted, which lets the next one open, so the reports
        // go from 1 to 2.
        for (int served = 1; served <= 2; served++)
        {
            game.Wait(0.5);
            Assert.Equal(served, game.Reported("offer_restart_show").Count);
            game.Click("NewBabyCloseButton");
        }

        game.Wait(0.5);
        Assert.False(UIManager.PanelIsOpen);
        Assert.True(game.CanClick("EnergyEarnButton"));
    }

    [Fact]
    public void TheDiamondsCounterFollowsTheLastRequestAfterItsDelay()
    {
        var game = GameHarness.StartAt(new Stage());
        var hub = UIManager.Instance;
        bool ShownAfter(double seconds)
        {
            game.Wait(seconds);
            return game.IsShown("DiamondsPanel");
        }

        hub.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        // Tuple items are evaluated from left to right, so the waits add up: still hidden after
        // 0.1 seconds, shown after 0.3.
        Assert.Equal((false, true), (ShownAfter(0.1), ShownAfter(0.2)));

        // The later request to show must cancel the pending one to hide, so the counter is still
        // there after 3 seconds, when the hiding would have happened.
        hub.DiamondsPanelToggle(false, delayOff: true, delayOn: true);
        hub.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        Assert.True(ShownAfter(3));

        hub.DiamondsPanelToggle(false, delayOff: true, delayOn: true);
        // Hiding takes effect between 2.4 and 2.6 seconds after the request.
        Assert.Equal((true, false), (ShownAfter(2.4), ShownAfter(0.2)));
    }

    [Fact]
    public void APanelThatOpensByItselfTakesNoClickForHalfASecond()
    {
        // The purchase that ends the week opens its popup under the player, who was clicking the rows.
        var game = GameHarness.StartAt(new Stage { Baby = 2, Week = 2, AtEndOfWeek = true, Hearts = 1e6 }, game =>
        {
            game.Store[DailyRewardManager.DaysCountKey] = 1;
            // Puts the deadline an hour into the past, so the daily reward is due.
            game.SetDeadline(TimeManager.DailyReward.LastRewardDateTime, TimeSpan.FromHours(-1));
        });
        game.Wait(1.5);
        game.BuyCheapest();
        game.WaitUntil(() => UIManager.PanelIsOpen);
        var popup = OpenWeekPopup();
        // The point is kept, so both clicks land on the same spot: the first comes too early and
        // is ignored, the second starts the video.
        var video = game.PointOn(popup.rewardButton)!.Value;
        game.ClickAt(video);
        Assert.Null(game.Ads.OnScreen);
        game.Wait(0.5);
        game.ClickAt(video);
        Assert.Equal(AdUnit.RewardedVideo, game.Ads.OnScreen);
        game.CloseAd();

        // The daily reward waited for the popup, and opens as its plain button is clicked: what lies there takes no click.
        UIManager.Instance.ShowDailyRewardPanelPanel();
        game.WaitUntil(() => game.CanClick(popup.closePanelButton!));
        var collect = game.PointOn(popup.closePanelButton!)!.Value;
        game.ClickAt(collect);
        game.WaitUntil(() => game.IsShown("DailyRewardPanel"));
        var daily = game.PointOn(game.Find("DailyRewardPanel/GetRewardX2Button"))!.Value;
        double diamonds = game.Diamonds;
        // Clicks where the old button was and on the new video button right after the panel opens;
        // neither an ad nor diamonds may result.
        foreach (var point in (Vector2[])[collect, daily, collect])
            game.ClickAt(point);
        Assert.Equal((null, diamonds), (game.Ads.OnScreen, game.Diamonds));

        game.Wait(0.5);
        game.ClickAt(daily);
        Assert.Equal(AdUnit.RewardedVideo, game.Ads.OnScreen);
    }

    /// <summary>
    /// The end of a week can open either of two panels. Call this only once one is open, because
    /// the second is returned without a check.
    /// </summary>
    private static RewardPanel OpenWeekPopup()
    {
        var hub = UIManager.Instance;
        return hub.nextWeekRewardPanel.panelIsOpen ? hub.nextWeekRewardPanel : hub.roomRewardPanel;
    }
}
