namespace Cradlewick.Game.Data;

/// <summary>The numbers of one upgrade set as the remote configuration sends them, one entry for each upgrade.</summary>
public sealed class PersonUpgradesNumsData
{
    public double[] ips = [];
    public double[] baseCost = [];
    public float[] multipliers = [];

    public static PersonUpgradesNumsData Of(PersonUpgradesData set) => new()
    {
        ips = Array.ConvertAll(set.personUpgradesData, upgrade => upgrade.ips),
        baseCost = Array.ConvertAll(set.personUpgradesData, upgrade => upgrade.baseCost),
        multipliers = Array.ConvertAll(set.personUpgradesData, upgrade => upgrade.coeff),
    };

    public void CopyTo(PersonUpgradesData set)
    {
        foreach (var (slot, upgrade) in set.personUpgradesData.Index())
        {
            upgrade.baseCost = baseCost[slot];
            upgrade.coeff = multipliers[slot];
            upgrade.ips = ips[slot];
        }
    }
}
