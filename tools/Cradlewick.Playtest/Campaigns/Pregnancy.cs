namespace Cradlewick.Playtest.Campaigns;

/// <summary>The campaign's record of one baby. Moments are play time since the start of the game.</summary>
internal sealed class Pregnancy(string mother, int baby, TimeSpan start)
{
    /// <summary>A later baby's waits are held to a range up to this week.</summary>
    public const int FirstWeeks = 8;

    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(15);

    /// <summary>Entry w - 1 is the moment at which week w came.</summary>
    public List<TimeSpan> WeekStarts { get; } = [start];

    public TimeSpan BornAt { get; set; }

    public TimeSpan Length => BornAt - WeekStarts[0];

    /// <summary>The longest time spent saving up between two purchases.</summary>
    public TimeSpan LongestWait { get; private set; }

    public TimeSpan LongestWaitInFirstWeeks { get; private set; }

    /// <summary>Counts only the first quarter of an hour of the game.</summary>
    public TimeSpan LongestWaitInOpening { get; private set; }

    /// <summary>The nursery's categories in which the mother has an item at the birth.</summary>
    public int CategoriesFurnished { get; set; }

    public void NoteWeek(int week, TimeSpan now)
    {
        while (WeekStarts.Count < week)
            WeekStarts.Add(now);
    }

    public void NoteWait(TimeSpan wait, TimeSpan now)
    {
        if (wait > LongestWait)
            LongestWait = wait;
        if (WeekStarts.Count <= FirstWeeks)
            LongestWaitInFirstWeeks = LongestWait;
        if (now <= Opening)
            LongestWaitInOpening = LongestWait;
    }

    public string Describe() =>
        $"{(int)BornAt.TotalHours,2}:{BornAt:mm\\:ss}  {mother}'s baby {baby}, after {Length.TotalMinutes:0} minutes{Environment.NewLine}"
        + string.Join(Environment.NewLine, WeekStarts.Chunk(20).Select(Row));

    private string Row(TimeSpan[] weeks) => "        " + string.Concat(weeks.Select(at => $"{(at - WeekStarts[0]).TotalMinutes,6:0.0}"));
}
