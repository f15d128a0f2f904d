using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The calendar. A pregnancy advances with the upgrade levels bought, not with time.</summary>
public sealed class WeekManager : Singleton<WeekManager>
{
    private CalendarPosition position;

    public int m_currentLevelSum => position.LevelSum;

    public int m_prevLevelsToReach => position.WeekStart;

    public int m_levelsToReach => position.WeekEnd;

    public int m_week => position.Week;

    public int m_day => position.Day;

    public int currentWeekAmount => position.WeekEnd;

    public int nextWeekAmount => position.NextWeekEnd;

    /// <summary>The week on display, 1 to 40, as of the last <see cref="UpdateWeek"/>. It indexes every table by week.</summary>
    public int HackWeek => position.ShownWeek;

    public int WoodooMagic => GetCurrentWeek();

    /// <summary>Where the next <see cref="UpdateWeek"/> will put the calendar.</summary>
    public CalendarPosition Upcoming => position.MovedTo(PersonUpgrades.Instance.Current, GameManager.Instance.currentPerson.Thresholds);

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    /// <summary>Moves the calendar to the current heroine's levels and shows the result.</summary>
    public void UpdateWeek()
    {
        position = Upcoming;
        UIManager.Instance.UpdateProgressBarFill(position.Progress);
        UIManager.Instance.UpdateCurrentWeek(HackWeek);
    }

    /// <summary>The week worked out afresh from the levels. After the birth it is 1, not 40.</summary>
    public int GetCurrentWeek()
    {
        int sum = PersonUpgrades.Instance.Current.GetAllLevelsSum();
        var thresholds = GameManager.Instance.currentPerson.Thresholds;
        for (int index = 0; index < thresholds.Count; index++)
        {
            if (thresholds[index] > sum)
                return index + 1;
        }

        return 1;
    }
}
