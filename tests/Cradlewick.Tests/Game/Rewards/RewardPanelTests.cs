/*
 * Checks the popups that pay for a finished week, and the bubble popup built on the same
 * RewardPanel class. BeforeWeekThree starts a game one purchase short of the week's end and stops
 * the income, then EndWeek makes that purchase so that the popup can open. The tests leave it by
 * the plain button or by a video, and compare wallet, labels and reported events. Several of them
 * interrupt this path to show that the week is paid exactly once.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Rewards;

public sealed class RewardPanelTests
{
    /// <summary>
    /// The plain amount for week 3. BeforeWeekThree writes it into the remote settings, and the
    /// tests expect it back.
    /// </summary>
    private const double WeekDiamonds = 7;

    /// <summary>
    /// The first flag picks the currency, and with it the room or next-week popup. The second picks
    /// the variant that writes the amounts on its buttons.
    /// </summary>
    [Theory]
    [InlineData(false, false, "NextWeekRewardPanel")]
    [InlineData(false, true, "NextWeekRewardNewPanel")]
    [InlineData(true, false, "RoomRewardPanel")]
    [InlineData(true, true, "RoomRewardNewPanel")]
    public void AWeekOpensThePopupOfItsCurrencyAndPaysWhatItShows(bool paysDiamonds, bool onButtons, string name)
    {
        // A popup can be answered once, so each way out gets a fresh game.
        foreach (bool watches in (bool[])[false, true])
        {
            var game = BeforeWeekThree(paysDiamonds, onButtons);
            EndWeek(game);
            var popup = game.Get<RewardPanel>(name);
            double Wallet() => paysDiamonds ? game.Diamonds : game.Hearts;
            double before = Wallet();
            Assert.Equal("Week 3", popup.titleText!.Value);

            game.Click($"{name}/{(watches ? "RewardButton" : "ClosePanelButton")}");
            if (watches)
                game.WatchVideo();

            double paid = Wallet() - before;
            // With amounts on the buttons, the plain one has its own label. In the other cases
            // rewardText is the label to compare.
            var label = onButtons && !watches ? popup.reward2Text : popup.rewardText;
            string offer = $"offer_{(paysDiamonds ? "gems" : "energy")}_for_ad_next_level";
            Assert.True(paid > 0);
            // Without amounts on the buttons, the label keeps the plain amount while a video pays
            // three times as much: 7 is shown and 21 is paid. The other variant shows the full
            // sum.
            Assert.Equal(Utility.FormatK(watches && !onButtons ? paid / 3 : paid), label.Value);
            Assert.Equal(
                [$"{offer}_show", $"{offer}_{(watches ? "done" : "skip")}"],
                game.EventNames().Where(e => e.StartsWith(offer, StringComparison.Ordinal)));
            Assert.Equal((false, 0), (UIManager.PanelIsOpen, game.Store[SaveKeys.WeekRewardOpen(0)]));
        }
    }

    [Fact]
    public void AVideoThatIsCutShortPaysNothingAndTheWeekIsReportedAsStartedOnce()
    {
        var game = BeforeWeekThree();
        EndWeek(game);

        game.Click("RoomRewardPanel/RewardButton");
        game.CloseAd();
        game.Wait(0.5);
        Assert.Equal(0, game.Diamonds);

        // The popup is still open after the lost video. A double click must pay the 7 once and
        // report a single start of the week.
        game.Click("RoomRewardPanel/ClosePanelButton", times: 2);
        Assert.Equal(WeekDiamonds, game.Diamonds);
        Assert.Single(game.Reported("level_start"));
    }

    [Fact]
    public void AVideoPaysNothingMoreWhenThePlainAmountWasTakenBeforeItBegan()
    {
        var game = BeforeWeekThree();
        EndWeek(game);

        // Both methods are called with no frame in between, so the plain amount is taken while the
        // video is still pending. Watching it to the end must then leave the wallet at 7.
        UIManager.Instance.roomRewardPanel.GetDoubleReward();
        UIManager.Instance.roomRewardPanel.GetReward();
        game.WatchVideo();

        Assert.Equal(WeekDiamonds, game.Diamonds);
    }

    [Fact]
    public void AnUnclaimedWeekSurvivesARestartAndIsPaidOnceHoweverOftenItsHeroineIsSelected()
    {
        var game = BeforeWeekThree();
        EndWeek(game);
        game.Restart();

        // Selecting the heroine twice must not queue the reward twice. The second of waiting after
        // the close would let another popup appear.
        GameManager.Instance.SelectPerson(0);
        GameManager.Instance.SelectPerson(0);
        game.Click("RoomRewardPanel/ClosePanelButton");
        game.Wait(1);

        Assert.Equal((WeekDiamonds, false), (game.Diamonds, UIManager.PanelIsOpen));
    }

    [Fact]
    public void AWaitingWeekIsKeptForItsHeroineWhenAnotherIsSelectedFirst()
    {
        var game = BeforeWeekThree();
        // Raised by hand to hold the popup back while the week ends. Once it is lowered, nothing
        // may open for the other heroine, and selecting the first one again brings the reward up.
        UIManager.PanelIsOpen = true;
        EndWeek(game);
        GameManager.Instance.SelectPerson(1);
        UIManager.PanelIsOpen = false;
        game.Wait(0.5);
        Assert.False(UIManager.PanelIsOpen);

        game.Click("SelectButton0");
        game.Wait(0.5);
        game.Click("RoomRewardPanel/ClosePanelButton");
        Assert.Equal(WeekDiamonds, game.Diamonds);
    }

    [Fact]
    public void TheBubblesPopupUsesItsOwnMultiplier()
    {
        // 4 diamonds times 5 give the 20 on the video button, unlike the threefold payout of the
        // week popups.
        var game = GameHarness.StartAt(
            new Stage(), game => game.RemoteValues = """{ "bubble_settings": { "rewardDiamonds": 4, "adsMultiplier": 5 } }""");
        var popup = game.Get<RewardPanel>("BubbleRewardPanel");
        popup.OpenPanel("");
        game.Wait(1.5);
        Assert.Equal(("20", "4", "X5"), (popup.rewardText.Value, popup.reward2Text.Value, popup.rewardMultiText.Value));

        game.Click(popup.rewardButton);
        game.WatchVideo();

        Assert.Equal(20, game.Diamonds);
        Assert.Single(game.Reported("offer_float_done"));
    }

    // The income is stopped, so that the wallet moves by the reward alone.
    private static GameHarness BeforeWeekThree(bool paysDiamonds = true, bool onButtons = false)
    {
        // One entry per week, zero except for week 3 when diamonds are wanted. If that entry is
        // zero too, the week pays hearts instead.
        string rewards = string.Join(',', Enumerable.Range(1, Balance.Weeks).Select(week => week == 3 && paysDiamonds ? WeekDiamonds : 0));
        var game = GameHarness.StartAt(new Stage { Week = 2, AtEndOfWeek = true, Hearts = 1e6 }, game => game.RemoteValues = $$"""
            { "reward_text_in_button": {{(onButtons ? "true" : "false")}}, "person_1_room_week_rewards": { "rewards": [{{rewards}}] } }
            """);
        game.Wait(1.5);
        GameManager.Instance.m_isRefuseEnergyPerSecond = true;
        return game;
    }

    /// <summary>
    /// The stage stands at the end of its week, so the cheapest purchase completes it. The half
    /// second gives the popup time to open.
    /// </summary>
    private static void EndWeek(GameHarness game)
    {
        game.BuyCheapest();
        game.Wait(0.5);
    }
}
