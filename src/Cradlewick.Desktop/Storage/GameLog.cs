namespace Cradlewick.Desktop;

/// <summary>The console's lines in a file of bounded size, and for a developer also on a terminal.</summary>
public sealed class GameLog(string path, TextWriter? echo = null) : ILogSink, IDisposable
{
    public const string Name = "game.log";

    private readonly RollingFile file = new(path);
    private string? lastFault;

    public void Write(LogLevel level, string message)
    {
        // A fault in a per-frame hook repeats sixty times a second and would push out the lines that led to it.
        if (level == LogLevel.Exception && message == Interlocked.Exchange(ref lastFault, message))
            return;

        string line = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}";
        file.AppendLine(line);
        echo?.WriteLine(line);
    }

    public void Dispose() => file.Dispose();
}
