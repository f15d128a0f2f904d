namespace Cradlewick.Game.Economy;

/// <summary>Features appear week by week during the very first pregnancy, and all at once for a player who is past it.</summary>
public static class ProgressGate
{
    /// <summary>The first heroine is at a later baby, or another heroine is unlocked.</summary>
    public static bool PastFirstPregnancy
    {
        get
        {
            var persons = GameManager.Instance.persons;
            return persons[0].data.prestigeLevel > 1 || Array.Exists(persons, static person => person.personNum > 0 && person.isUnlock);
        }
    }

    /// <summary>Whether a feature that appears in <paramref name="week"/> is open.</summary>
    public static bool Reached(long week) => PastFirstPregnancy || WeekManager.Instance.HackWeek >= week;

    /// <summary>The same, for a feature that runs on the network clock.</summary>
    public static bool ReachedOnline(long week) => HackerKiller.Instance.HaveNetTimeAndInternet() && Reached(week);
}
