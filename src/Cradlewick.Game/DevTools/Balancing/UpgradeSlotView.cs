using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.DevTools;

/// <summary>The twelve slots of an upgrade set.</summary>
public enum PersonUpgradesOrderEnum
{
    food,
    swimm,
    read,
    sleep,
    drink,
    walk,
    watch,
    partner,
    vitamin,
    exercise,
    music,
    meditation,
}

/// <summary>Turns a heroine and a slot typed into the inspector into ones that exist, and writes them back.</summary>
internal static class UpgradeSlotView
{
    public static Person Heroine(ref int personNum)
    {
        var persons = GameManager.Instance.persons;
        return persons[personNum = Math.Clamp(personNum, 0, persons.Length - 1)];
    }

    public static int Slot(ref PersonUpgradesOrderEnum upgradeType, PersonUpgradesData set) =>
        (int)(upgradeType = (PersonUpgradesOrderEnum)Math.Clamp((int)upgradeType, 0, set.personUpgradesData.Length - 1));
}
