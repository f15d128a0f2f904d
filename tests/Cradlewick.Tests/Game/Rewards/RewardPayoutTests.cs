/*
 * Checks how a reward entry turns into hearts, diamonds or free spins. The first test calls
 * RewardPayout directly, while the second goes through the wheel, the gift and the daily reward,
 * to show which minimum income each of them applies.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Tests.Rewards;

public class RewardPayoutTests
{
    /// <summary>
    /// Hearts are doubled by the booster: 1000 x 2 x 2 = 4000, and 60 x income 5 x 2 = 600. Spins
    /// are rounded half to even before they are multiplied, so 2.5 gives 2 and 3.5 gives 4 x 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Energy, 1000, 2, 4000, 0, 0)]
    [InlineData(RewardType.Ips, 60, 1, 600, 0, 0)]
    [InlineData(RewardType.Diamonds, 25, 2, 0, 50, 0)]
    [InlineData(RewardType.FreeSpin, 2.5, 1, 0, 0, 2)]
    [InlineData(RewardType.FreeSpin, 3.5, 2, 0, 0, 8)]
    [InlineData(RewardType.RoomItem, 5, 2, 0, 0, 0)]
    public void AnEntryPaysItsOwnKindAndOnlyHeartsFeelTheBooster(
        RewardType type, double value, double multiplier, double hearts, double diamonds, int spins)
    {
        var game = GameHarness.StartAt(new Stage(), game => game.Store[RouletteManager.FreeSpinsCountKey] = 0);
        MainData.energyMultiplier = 2;

        RewardPayout.Prepare(new RewardBase { rewardType = type, value = value }, income: 5)(multiplier);

        Assert.Equal((hearts, diamonds, spins), (game.Hearts, game.Diamonds, RouletteManager.Instance.FreeSpinsCount));
    }

    /// <summary>
    /// For an entry of 60 at income 0.5, the wheel counts with 100, the daily reward with 1 and the
    /// gift with 0.5 itself. At 200 all three use the real income.
    /// </summary>
    [Theory]
    [InlineData(0.5, 6000, 30, 60)]
    [InlineData(200, 12_000, 12_000, 12_000)]
    public void EachPayerHasItsOwnFloorUnderTheIncome(double income, double wheel, double gift, double daily)
    {
        var game = GameHarness.StartAt(new Stage());
        var balance = Balance.Current;
        foreach (var entry in new RewardBase[] { balance.rouletteData.spins[0], balance.giftData.gifts[0], balance.dailyData.rewards[1] })
            (entry.rewardType, entry.value) = (RewardType.Ips, 60);
        game.RigWheel(0);
        RouletteManager.Instance.SpinIt();
        DailyRewardManager.Instance.canGetReward = true;

        Assert.Equal(gift, Gain(GiftRewardManager.Instance.OnClick_TakeGift));
        Assert.Equal(daily, Gain(() => DailyRewardManager.Instance.GetReward(1)));
        Assert.Equal(wheel, Gain(() =>
        {
            RouletteManager.Instance.ShowWinPanel(RewardType.Ips);
            RouletteManager.Instance.Reward(1);
        }));

        double Gain(Action take)
        {
            // Set right before the payout, with the hearts emptied, so the returned figure is this
            // one gain.
            PassiveEnergy.Instance.oldAddEnergy = income;
            game.Hearts = 0;
            take();
            return game.Hearts;
        }
    }
}
