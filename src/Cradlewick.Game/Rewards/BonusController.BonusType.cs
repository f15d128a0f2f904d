namespace Cradlewick.Game.Rewards;

public partial class BonusController
{
    /// <summary>The boosters that a reward entry can start.</summary>
    public enum BonusType
    {
        autoClick,
        energyX2,
        addEnergy,
    }
}
