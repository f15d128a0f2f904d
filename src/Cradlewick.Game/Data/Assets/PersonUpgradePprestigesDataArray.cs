namespace Cradlewick.Game.Data;

/// <summary>A heroine's upgrade sets by the number of the baby. Set 0 is never played: it holds the tutorial's price.</summary>
public sealed class PersonUpgradePprestigesDataArray
{
    public PersonUpgradesData[] prestige = new PersonUpgradesData[3];
}
