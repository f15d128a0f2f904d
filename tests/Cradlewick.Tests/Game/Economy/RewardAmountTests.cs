/*
 * Checks that reward popups pay the amount and currency they show, also when they reopen after a
 * restart, and how that amount is worked out. Weeks are counted from 1 while the balance tables
 * are indexed from 0, so week w reads entry w - 1. The tests reach a popup by buying upgrades
 * until the week turns, or ask MainData for the amount directly. Where a payout is measured from
 * the wallet, the wallet is emptied first or starts without that currency.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Economy;

public class RewardAmountTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "next_week_reward_from_ugrade_cost": false }""")]
    [InlineData("""{ "old_week_rewards": true }""")]
    public void EveryWeekPaysWhatItsPopupShows(string remote)
    {
        var game = GameHarness.StartAt(new Stage(), save => save.RemoteValues = remote);
        // Giving each week its own factor, 1 for the first, 2 for the second and so on, makes an
        // amount taken from the wrong week show up as a mismatch.
        var factors = Balance.Current.rewardForWeeksData;
        for (int week = 0; week < Balance.Weeks; week++)
            factors.rewardMultipiers[week] = factors.ipsRewardMultipiers[week] = 1 + week;

        // No frame runs, so nothing but the popups changes the wallet.
        var popups = SceneManager.FindAll<RewardPanel>(includeInactive: true);
        for (int week = 2; week <= Balance.Weeks; week++)
        {
            UIManager.PanelIsOpen = false;
            game.Hearts = 1e12;
            // Buys the first open upgrade still below its cap until the week turns, which opens
            // the popup. The wallet is emptied afterwards, so what it holds next is the payout
            // alone.
            var upgrades = PersonUpgrades.Instance.Current.personUpgradesData;
            while (WeekManager.Instance.HackWeek < week)
                PersonUpgrades.Instance.Upgrade(Array.FindIndex(upgrades, row => row.isOpen && row.currentLevel < row.LevelCap));
            (game.Hearts, game.Diamonds) = (0, 0);

            var popup = popups.Single(popup => popup.panelIsOpen);
            popup.GetReward();

            Assert.Equal(Balance.Current.roomRewardForWeeksDatas[0].rewards[week - 1], game.Diamonds);
            // Exactly one currency may be paid: the comparisons bind tighter than !=, so this is
            // an exclusive or. The sum on the next line is therefore the one amount paid.
            Assert.True(game.Hearts > 0 != game.Diamonds > 0);
            Assert.Equal(popup.rewardText.Value, Utility.FormatK(game.Hearts + game.Diamonds));
        }
    }

    [Fact]
    public void APopupReopenedAfterARestartKeepsItsCurrency()
    {
        // Read from the shipped balance before a game exists, because the stage depends on it. A
        // problem reported while loading fails the test.
        var table = BalanceLoader.Load(ContentFolder.Shipped, Assert.Fail).roomRewardForWeeksDatas[0].rewards;
        int week = table.FindIndex(diamonds => diamonds > 0) + 1;
        // Starts at the end of the week before the first one that pays diamonds, so a single
        // purchase turns the week and opens the diamond popup.
        var game = GameHarness.StartAt(new Stage { Week = week - 1, AtEndOfWeek = true, Hearts = 1e9 });
        game.BuyCheapest();

        game.Restart(clean: false);
        var popup = UIManager.Instance.roomRewardPanel;
        game.WaitUntil(() => game.CanClick(popup.closePanelButton!));
        game.Click(popup.closePanelButton!);

        Assert.Equal(table[week - 1], game.Diamonds);
        Assert.Equal(Utility.FormatK(game.Diamonds), popup.rewardText.Value);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "next_week_reward_from_ugrade_cost": false, "ips_from_prev_prestiges": true }""")]
    public void ALaterHeroinesPopupReopenedAfterARestartShowsWhatItPays(string remote)
    {
        var stage = new Stage { Heroine = 1, Baby = 2, Week = 4, AtEndOfWeek = true, Hearts = 1e30 };
        var game = GameHarness.StartAt(stage, save => save.RemoteValues = remote);
        game.BuyCheapest();
        // Kept as text before the restart, since the panel is looked up again afterwards and has
        // to show the same amount.
        string shown = UIManager.Instance.nextWeekRewardPanel.rewardText.Value;

        game.Restart();
        var popup = UIManager.Instance.nextWeekRewardPanel;
        game.Hearts = 0;
        popup.GetReward();

        Assert.Equal((shown, shown), (popup.rewardText.Value, Utility.FormatK(game.Hearts)));
    }

    /// <summary>
    /// A zero factor removes the week's ordinary reward, leaving just the tutorial's share: the tap
    /// price plus 20, paid in week 4 while isTutorDone is 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(4, 1, true)]
    [InlineData(4, 2, false)]
    public void TheWeekOfTheTapTutorialCoversTheTapUpgrade(int week, int tutorial, bool isRaised)
    {
        GameHarness.StartAt(new Stage { Week = week });
        Prefs.SetInt("isTutorDone", tutorial);
        Balance.Current.rewardForWeeksData.rewardMultipiers[week - 1] = 0;

        double expected = isRaised ? GeneralUpgrades.Instance.GetTapPrice() + 20 : 0;
        Assert.Equal(expected, MainData.Instance.NextWeekReward(isUI: true));
        Assert.Equal(expected, MainData.Instance.NextWeekReward(isUI: false));
    }

    /// <summary>
    /// Both tables hold two entries, so week 40 lies past their end and must give 0 instead of an
    /// index error.
    /// </summary>
    [Fact]
    public void AWeekBeyondATablePaysNothing()
    {
        GameHarness.StartAt(new Stage { Week = 40 });
        Balance.Current.roomRewardForWeeksDatas[0].rewards = [5, 5];
        Balance.Current.rewardForWeeksData.rewardMultipiers = [5, 5];

        Assert.Equal(0, MainData.Instance.GetRewardText(RewardPanel.RewardType.DiamondsReward));
        Assert.Equal(0, MainData.Instance.GetRewardText(RewardPanel.RewardType.NextWeek));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void ABubbleCountsAsSkippedOnlyWhenTakenPlain(int multiplier, int skips)
    {
        var game = GameHarness.StartAt(new Stage());

        MainData.Instance.GetReward(RewardPanel.RewardType.Bubble, multiplier);

        Assert.Equal(Balance.Current.bubbleSettingsData.rewardDiamonds * multiplier, game.Diamonds);
        Assert.Equal(skips, game.Reported("offer_float_ad_skip").Count);
    }
}
