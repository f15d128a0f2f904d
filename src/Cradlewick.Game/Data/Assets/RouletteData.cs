/*
 * Carries the wheel's settings and answers what a reward type weighs, how much money a level earns
 * and how long a booster runs. The lists chances and spins are parallel: chance i belongs to slot
 * i, and BalanceCheck demands equal lengths. A Spin offers similar reward methods but answers from
 * its own value, without the level formula or the booster times of the wheel.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Game.Data;

/// <summary>The wheel of fortune: its slots, their chances, and how it turns.</summary>
public sealed class RouletteData : BalanceAsset
{
    public int weekToShow;

    /// <summary>Minutes between free spins.</summary>
    public int freeSpinTimer;

    public int initSpinCount;

    /// <summary>Whole turns before the wheel stops.</summary>
    public float spinCount;

    /// <summary>Degrees per second.</summary>
    public float spinSpeed;

    /// <summary>The lowest fraction of <see cref="spinSpeed"/> while speeding up or slowing down.</summary>
    public float minSpinSpeed;

    public float startSlowAngle;
    public float beginSlowAngle;
    public float delayShowSimpleTakeButton;

    /// <summary>The weight of each entry of <see cref="spins"/>.</summary>
    public List<float> chances = [];

    public float moneyProbability;
    public float roomItemProbability;
    public float softCurrencyProbability;
    public float boosterProbability;
    public float freeSpinProbability;
    public double energyBase;
    public double energyPerLevel;
    public double energyCoeff;
    public double diamondsBase;
    public double diamondsPerLevel;
    public double diamondsCoeff;
    public int rewardFreeSpinMin;
    public int rewardFreeSpinMax;
    public float rewardTimeAddEnergy;
    public float rewardTimeAutoClick;
    public float rewardTimeEnergyX2;
    public List<Spin> spins = [];
    public List<RewardType> spinItemCheckOrder = [];

    /// <summary>
    /// Ips has no weight of its own and falls through to 0.
    /// </summary>
    public float GetProbability(RewardType type) => type switch
    {
        RewardType.Energy => moneyProbability,
        RewardType.RoomItem => roomItemProbability,
        RewardType.Diamonds => softCurrencyProbability,
        RewardType.Booster => boosterProbability,
        RewardType.FreeSpin => freeSpinProbability,
        _ => 0,
    };

    /// <summary>
    /// Applies the factor first and then the addition, once for each level of the game manager.
    /// With a base of 100, a coeff of 2 and 10 per level, level 2 goes 100, 210, 430; level 0 gives
    /// the bare base.
    /// </summary>
    public double GetMoneyReward()
    {
        double reward = energyBase;
        for (int level = 0; level < GameManager.Instance.currentLevel; level++)
            reward = reward * energyCoeff + energyPerLevel;
        return reward;
    }

    public double GetDiamondsReward() => spins[5].value;

    public float GetRewardTime(BonusController.BonusType type) => type switch
    {
        BonusController.BonusType.autoClick => rewardTimeAutoClick,
        BonusController.BonusType.energyX2 => rewardTimeEnergyX2,
        BonusController.BonusType.addEnergy => rewardTimeAddEnergy,
        _ => 0,
    };

    /// <summary>One slot of the wheel.</summary>
    public sealed class Spin : RewardBase
    {
        public double GetMoneyReward() => value;

        public double GetDecorCurrencyReward() => value;

        /// <summary>
        /// The argument is ignored, so a slot returns its value even for a booster other than its
        /// own optionalBoosterType.
        /// </summary>
        public float GetRewardTime(BonusController.BonusType type) => (float)value;
    }
}
