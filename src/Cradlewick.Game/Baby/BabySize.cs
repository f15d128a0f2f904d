using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Baby;

/// <summary>The baby's length in millimetres and weight in grams in one week of the pregnancy.</summary>
public readonly record struct BabySize(int Week)
{
    /// <summary>The current heroine's baby. A born one stays at the last week, where the calendar would start over.</summary>
    public static BabySize Current =>
        new(GameManager.Instance.currentPerson.isComplete ? Balance.Weeks : WeekManager.Instance.GetCurrentWeek());

    /// <summary>The week's place in the tables.</summary>
    public int Index => Week - 1;

    public float Length => FirebaseParser.Instance.newBabySizesData.lengthList[Index];

    public float Weight => FirebaseParser.Instance.newBabySizesData.weightList[Index];
}
