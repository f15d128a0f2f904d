using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;

namespace Cradlewick.Game.UI;

// The bursts that carry a reward to its counter.
public sealed partial class UIManager
{
    // The flight, and a moment to read the new amount.
    private const float DiamondBurstSeconds = MainData.DiamondsFlightSeconds + 0.7f;

    public EffectsCoffeeManager energyCoffeePS = null!;
    public EffectsCoffeeManager diamondCoffeePS = null!;

    private int diamondBursts;

    public void RewardEnergyPSPlay() => energyCoffeePS.PlayEffect();

    /// <summary>The diamonds counter stays in view for the flight, even if the panel that paid has closed by then.</summary>
    public void RewardDiamondsPSPlay()
    {
        diamondCoffeePS.PlayEffect();
        CountDiamondBursts(+1);
        CoroutineActions.ExecuteAction(DiamondBurstSeconds, () => CountDiamondBursts(-1));
    }

    private void CountDiamondBursts(int change)
    {
        diamondBursts += change;
        RefreshDiamondsCounter();
    }
}
