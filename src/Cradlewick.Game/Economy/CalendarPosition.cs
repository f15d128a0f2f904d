using Cradlewick.Game.Data;

namespace Cradlewick.Game.Economy;

/// <summary>Where a sum of upgrade levels stands among a heroine's week thresholds.</summary>
/// <param name="Week">The week whose threshold is the first to reach the sum.</param>
/// <param name="WeekStart">The threshold that ended the week before.</param>
/// <param name="WeekEnd">The threshold that ends <paramref name="Week"/>.</param>
/// <param name="NextWeekEnd">The threshold after that; in the last week, the same.</param>
public readonly record struct CalendarPosition(int LevelSum, int Week, int Day, int WeekStart, int WeekEnd, int NextWeekEnd)
{
    /// <summary>The week as the player sees it: one that has just been completed already counts as the next.</summary>
    public int ShownWeek => IsOnThreshold ? Week + 1 : Week;

    /// <summary>The fill of the week bar.</summary>
    public float Progress => IsOnThreshold || WeekEnd == WeekStart ? 0 : (float)(LevelSum - WeekStart) / (WeekEnd - WeekStart);

    private bool IsOnThreshold => LevelSum == WeekEnd && Week != Balance.Weeks;

    /// <summary>The position of a set's levels. Where no threshold reaches their sum, only the sum moves.</summary>
    public CalendarPosition MovedTo(PersonUpgradesData set, List<int> thresholds)
    {
        int sum = set.GetAllLevelsSum();
        int index = thresholds.FindIndex(threshold => threshold >= sum);
        if (index < 0)
            return this with { LevelSum = sum };

        int start = index > 0 ? thresholds[index - 1] : 0;
        int end = thresholds[index];
        int dayOfWeek = (int)MathF.Ceiling((float)(sum - start) * MainData.daysInWeek / (end - start));
        int day = sum < set.GetTotalLevelsSum()
            ? Math.Clamp(MainData.daysInWeek * index + dayOfWeek, 0, MainData.daysOfPregnancy - 1)
            : MainData.daysOfPregnancy;
        return new CalendarPosition(sum, index + 1, day, start, end, thresholds[Math.Min(index + 1, thresholds.Count - 1)]);
    }
}
