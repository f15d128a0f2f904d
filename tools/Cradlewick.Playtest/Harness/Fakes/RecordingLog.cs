namespace Cradlewick.Playtest;

/// <summary>Keeps the console's lines, and sets aside those that should fail a run.</summary>
public sealed class RecordingLog : ILogSink
{
    private const int MostLines = 20_000;

    private readonly List<string> faults = [];

    public List<string> Lines { get; } = [];

    /// <summary>Error lines are what the test is about. An exception fails it all the same.</summary>
    public bool ExpectsErrors { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (Lines.Count == MostLines)
            Lines.RemoveRange(0, MostLines / 2);
        Lines.Add(message);
        if (level == LogLevel.Exception || (level == LogLevel.Error && !ExpectsErrors))
            faults.Add(message);
    }

    public void ThrowIfFaulted()
    {
        if (faults.Count == 0)
            return;

        string report = string.Join(Environment.NewLine, faults.Distinct().Take(5));
        faults.Clear();
        throw new PlaytestException(report);
    }
}
