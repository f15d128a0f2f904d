namespace Cradlewick.Game.Data;

/// <summary>A heroine's remote number sets; entry p - 1 is for her baby p.</summary>
public sealed class PersonUpgradeNumsDataArray
{
    public PersonUpgradesNumsData[] numsData = new PersonUpgradesNumsData[3];
}
