using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.UI;

public sealed class ModalGateTests
{
    [Fact]
    public void WaitingRequestsAreServedOnePerClosingAndAreNotMerged()
    {
        var game = GameHarness.StartAt(new Stage { Week = 2 });
        var hub = UIManager.Instance;
        hub.OpenOfflineRewardPanel();
        hub.ShowNewBabyPanel();
        hub.ShowNewBabyPanel();
        game.Wait(1);
        Assert.False(game.IsShown("NewBabyPanel"));
        Assert.False(game.CanClick("EnergyEarnButton"));

        game.Click("OfflineRewardPanel/ClosePanelButton");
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
        Assert.Equal((false, true), (ShownAfter(0.1), ShownAfter(0.2)));

        hub.DiamondsPanelToggle(false, delayOff: true, delayOn: true);
        hub.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        Assert.True(ShownAfter(3));

        hub.DiamondsPanelToggle(false, delayOff: true, delayOn: true);
        Assert.Equal((true, false), (ShownAfter(2.4), ShownAfter(0.2)));
    }
}
