using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rewards;

/// <summary>The booster that pays some seconds of income at once.</summary>
public sealed class AddEnergyBonusScript : Singleton<AddEnergyBonusScript>
{
    public double GetReward() => Math.Max(PassiveEnergy.Instance.addEnergy, 1) * BonusController.Instance.data.addEnergyCoef;

    public void Activate() => MainData.Instance.AddEnergy(GetReward(), isNotMulti: false, isReward: false);
}
