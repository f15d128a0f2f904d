using Cradlewick.Game.Effects;

namespace Cradlewick.Game.UI;

// The bursts that carry a reward to its counter.
public sealed partial class UIManager
{
    public EffectsCoffeeManager energyCoffeePS = null!;
    public EffectsCoffeeManager diamondCoffeePS = null!;

    public void RewardEnergyPSPlay() => energyCoffeePS.PlayEffect();

    public void RewardDiamondsPSPlay() => diamondCoffeePS.PlayEffect();
}
