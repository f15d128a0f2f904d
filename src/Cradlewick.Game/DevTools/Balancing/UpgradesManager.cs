namespace Cradlewick.Game.DevTools;

public enum UpgradeCategory
{
    ration,
    leisure,
    physical,
    rest,
}

/// <summary>A manager without behaviour, with a plain record of an upgrade.</summary>
public sealed class UpgradesManager : Singleton<UpgradesManager>
{
    public sealed record Upgrade(UpgradeCategory upgradeCategory, string name, int level, double cost);
}
