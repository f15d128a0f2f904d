/*
 * Shifts the current heroine's day by a number of days, forwards or backwards, and then brings her
 * state and the displayed baby price up to date. The day, week and test entry points end in Skip.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.DevTools;

/// <summary>Moves the current heroine's day and runs her state check, which then recomputes the day from her levels.</summary>
public sealed class SkipWeeksBoost : Singleton<SkipWeeksBoost>
{
    public int m_daysToSkip = 21;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    public void Skip(int daysToSkip)
    {
        var person = GameManager.Instance.currentPerson;
        int before = person.day;
        person.day = Math.Clamp(before + daysToSkip, 0, MainData.daysOfPregnancy);
        // Passes the days really moved, not those asked for: if the limit were 280, skipping 21
        // from day 270 passes 10.
        person.CheckBabyState(person.day - before);
        UIManager.Instance.UpdateBabyLevelUpPrice(person.isComplete ? person.NewBabyPrice : MainData.Instance.PriceForGrowingBaby);
    }

    public void SkipDays(int days) => Skip(days);

    public void SkipWeeks(int weeks) => Skip(weeks * MainData.daysInWeek);

    [InspectorButton]
    public void TestSkip() => Skip(m_daysToSkip);

    protected override void Initialize() => Enabled = true;
}
