/*
 * Walks the three-step diamond chain in a simulated game, where each step is paid by watching a
 * video. The tests open the panel through ThreeDiamondReward or its button, then compare the
 * highlighted step and its label with the diamonds received. Some call OnReward directly, to show
 * that the payout guards itself even when no video has just ended.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Tests.Rewards;

public class DiamondChainTests
{
    private const string Watch = "ThreeDiamondPanel/GetRewardButton";

    private static ThreeDiamondReward Chain => ThreeDiamondReward.Instance;

    [Fact]
    public void EachStepPaysWhatItShowsAndThenTheChainRestsForADay()
    {
        // The remote list has two amounts for three steps. The third therefore comes from the
        // local balance data, and the console line for index 2 confirms that this entry was looked
        // up.
        var game = GameHarness.StartAt(
            new Stage(),
            game => game.RemoteValues = """{ "diamond_reward_settings": { "threeDiamondRewards": [7, 11] } }""");
        double[] amounts = [7, 11, Balance.Current.threeDiamondData.data[2].diamondReward];
        Assert.Contains(game.Console.Lines, line => line.Contains("threeDiamondRewards[index], index = 2, isNull? False"));

        foreach (var (step, amount) in amounts.Index())
        {
            Chain.ShowPanel();
            game.Wait(1);
            Assert.True(game.IsShown($"Step{step}/Highlight"));
            Assert.Equal(Utility.FormatK(amount), game.TextOf($"Step{step}/Highlight/Amount"));

            // Emptied before every video, so that the wallet afterwards equals this step's amount
            // alone.
            game.Diamonds = 0;
            game.ClickWhenOffered(Watch);
            game.WatchVideo();
            Assert.Equal(amount, game.Diamonds);
            // The next step is available after 23 hours, but following the last step the same
            // absence is too short: the panel still shows its refresh view until one more hour
            // completes the day.
            game.Restart(away: TimeSpan.FromHours(23));
        }

        Chain.ShowPanel();
        game.Wait(1);
        Assert.True(game.IsShown("RefreshesPanel") && !game.IsShown(Watch));

        game.Pause(TimeSpan.FromHours(1));
        game.Wait(1);
        Assert.True(game.IsShown("Step0/Highlight") && game.CanClick(Watch));
    }

    [Fact]
    public void WithoutTheClockAStepWaitsAndItsButtonKeepsCalling()
    {
        const string Open = "OpenDiamondsRewardPanelButton";
        var game = GameHarness.StartAt(new Stage { Baby = 2 });
        game.ClickWhenOffered("OpenRoomUpgradeModeButton");
        game.ClickWhenOffered(Open);
        game.WaitUntil(() => game.CanClick(Watch));

        // Clock requests fail from here on. The reward call after the pause must then pay nothing,
        // while the button that opens the panel keeps its animation running.
        game.Web.Answers[WebAddress.LocalClock] = WebResponse.NetworkError("no route");
        game.Pause(TimeSpan.FromMinutes(1));
        game.Wait(0.5);
        Chain.OnReward();

        Assert.Equal((0, false), (game.Diamonds, game.CanClick(Watch)));
        Assert.True(game.Get<Animator>(Open).GetBool("IsAnim"));
    }

    [Fact]
    public void AnAbandonedVideoPaysNothingAndARepeatedRewardPaysOnce()
    {
        var game = GameHarness.StartAt(new Stage());
        Chain.ShowPanel();
        game.ClickWhenOffered(Watch);
        game.CloseAd();
        Assert.Equal(0, game.Diamonds);

        // The abandoned video left the step unpaid, so the first call pays it and the second adds
        // nothing.
        Chain.OnReward();
        Chain.OnReward();

        Assert.Equal(Balance.Current.diamondRewardSettingsData.threeDiamondRewards[0], game.Diamonds);
    }
}
