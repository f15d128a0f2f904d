using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Rewards;

/// <summary>The booster that makes taps and income count double.</summary>
public sealed class EnergyX2Script : TimedEffect<EnergyX2Script>
{
    public const int Multiplier = 2;

    /// <summary>Shown while the effect works.</summary>
    public required SceneObject indicator;

    protected override bool HasRunOut => timer > m_duration;

    protected override void Initialize() => Apply();

    protected override void Apply()
    {
        MainData.energyMultiplier = isWork ? Multiplier : 1;
        indicator.SetActive(isWork);
    }
}
