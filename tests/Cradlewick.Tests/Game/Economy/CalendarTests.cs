/*
 * Checks how bought levels turn into the day, the week and the progress bar of a pregnancy. The
 * first test calls the calculation directly with a fixed list of thresholds, the second reads the
 * result from a booted game after a birth.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Tests.Game.Economy;

public class CalendarTests
{
    // 10, 25, 45, 65, ... 785.
    private static readonly List<int> Thresholds = [10, .. Enumerable.Range(0, 39).Select(week => 25 + 20 * week)];

    [Theory]
    [InlineData(0, 0, 1, 1, 0)]
    [InlineData(4, 3, 1, 1, 0.4)]
    [InlineData(10, 7, 1, 2, 0)]
    [InlineData(11, 8, 2, 2, 1 / 15.0)]
    [InlineData(765, 273, 39, 40, 0)]
    [InlineData(784, 274, 40, 40, 0.95)]
    [InlineData(785, 275, 40, 40, 1)]
    public void LevelsBecomeDaysAndWeeks(int levels, int day, int week, int shownWeek, double bar)
    {
        // One upgrade carries all the levels, with its cap at the last threshold.
        var set = new PersonUpgradesData { personUpgradesData = [new() { currentLevel = levels, levelCap = Thresholds[^1] }] };

        var position = default(CalendarPosition).MovedTo(set, Thresholds);

        Assert.Equal((day, week, shownWeek), (position.Day, position.Week, position.ShownWeek));
        // The bar measures progress between two thresholds: 784 levels give (784 - 765) / 20 =
        // 0.95. Exactly 10 levels empty it for shown week 2, while the week itself is still 1.
        Assert.Equal(bar, position.Progress, 5);
    }

    [Fact]
    public void AfterTheBirthTheFreshWeekIs1WhileTheShownWeekStays40()
    {
        GameHarness.StartAt(new Stage { Born = true });

        var heroine = GameManager.Instance.currentPerson;
        Assert.Equal((1, 40), (WeekManager.Instance.GetCurrentWeek(), WeekManager.Instance.HackWeek));
        Assert.Equal((275, 40, 10), (heroine.day, heroine.week, heroine.month));
    }
}
