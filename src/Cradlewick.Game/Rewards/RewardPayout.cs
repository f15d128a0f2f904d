using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rewards;

/// <summary>What an entry of the wheel, the gift chain or the daily rewards pays.</summary>
public static class RewardPayout
{
    /// <summary>The income per second that "seconds of income" are worth, but no less than the payer's floor.</summary>
    public static double Income(double atLeast = 0) => Math.Max(PassiveEnergy.Instance.oldAddEnergy, atLeast);

    /// <summary>The hearts, diamonds, spins or booster seconds of a plain take.</summary>
    public static double Amount(RewardBase entry, double income) => entry.rewardType switch
    {
        RewardType.Ips => income * entry.value,
        RewardType.FreeSpin => Math.Round(entry.value),
        _ => entry.value,
    };

    /// <summary>Fixes the amount now. The action pays it times its argument: 1 for a plain take, 2 after a video.</summary>
    public static Action<double> Prepare(RewardBase entry, double income)
    {
        double amount = Amount(entry, income);
        return multiplier => Credit(entry, amount * multiplier);
    }

    private static void Credit(RewardBase entry, double amount)
    {
        switch (entry.rewardType)
        {
            case RewardType.Energy or RewardType.Ips:
                MainData.Instance.AddEnergy(amount, isNotMulti: true, isReward: false);
                break;
            case RewardType.Diamonds:
                MainData.Instance.AddDiamonds(amount, isReward: true);
                break;
            case RewardType.Booster:
                BonusController.Instance.AddWorkTime(entry.optionalBoosterType, (float)amount);
                break;
            case RewardType.FreeSpin:
                RouletteManager.Instance.AddSpin((int)amount);
                break;
            case RewardType.RoomItem:
                Log.Info("You won room item!");
                break;
        }
    }
}
