namespace Cradlewick.Game.Data;

/// <summary>The twelve upgrades of one heroine's baby.</summary>
public sealed class PersonUpgradesData : BalanceAsset
{
    public PersonUpgradeData[] personUpgradesData = [];

    public int GetAllLevelsSum() => Sum(static upgrade => upgrade.currentLevel);

    public int GetTotalLevelsSum() => Sum(static upgrade => upgrade.LevelCap);

    public void SaveAllDatas()
    {
        foreach (var upgrade in personUpgradesData)
            upgrade.SaveData();
    }

    // A plain loop, as the calendar asks in every frame.
    private int Sum(Func<PersonUpgradeData, int> levels)
    {
        int sum = 0;
        foreach (var upgrade in personUpgradesData)
            sum += levels(upgrade);
        return sum;
    }
}
