namespace Cradlewick.Game.Data;

/// <summary>The twelve upgrades of one heroine's baby.</summary>
public sealed class PersonUpgradesData : BalanceAsset
{
    public PersonUpgradeData[] personUpgradesData = [];

    public int GetAllLevelsSum() => personUpgradesData.Sum(static upgrade => upgrade.currentLevel);

    public int GetTotalLevelsSum() => personUpgradesData.Sum(static upgrade => upgrade.LevelCap);

    public void SaveAllDatas()
    {
        foreach (var upgrade in personUpgradesData)
            upgrade.SaveData();
    }
}
