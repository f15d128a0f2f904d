using System.Globalization;

namespace Cradlewick.Game.Economy;

/// <summary>The absences measured and not yet claimed, in minutes, kept in the save so that a quit or a kill loses none.</summary>
/// <remarks>Each is written in the frame that measures or pays it, with the close time or the hearts it turns into.</remarks>
public sealed class UnclaimedAbsences
{
    /// <summary>The minutes of each unclaimed absence, oldest first, separated by spaces.</summary>
    public const string Key = "OfflineUnclaimedMinutes";

    private readonly Queue<double> minutes = new(Load());

    public int Count => minutes.Count;

    /// <summary>The minutes that the next claim pays for; 0 when none is waiting.</summary>
    public double Next => minutes.TryPeek(out double next) ? next : 0;

    public void Add(double away)
    {
        minutes.Enqueue(away);
        Save();
    }

    public void TakeNext()
    {
        if (minutes.TryDequeue(out _))
            Save();
    }

    private static IEnumerable<double> Load()
    {
        foreach (string text in Prefs.GetString(Key).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double away) && double.IsFinite(away))
                yield return away;
            else
                Prefs.ReportUnreadable(Key);
        }
    }

    private void Save() => Prefs.SetString(Key, string.Join(' ', minutes.Select(Prefs.ToStoredText)));
}
