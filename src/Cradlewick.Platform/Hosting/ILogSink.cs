namespace Cradlewick.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where the console's lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
