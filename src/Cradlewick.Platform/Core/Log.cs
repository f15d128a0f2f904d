namespace Cradlewick.Platform;

/// <summary>The game's console.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Host.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Host.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Host.Log.Write(LogLevel.Error, message);

    /// <summary>Records an exception that was stopped at <paramref name="place"/> so that the game could go on.</summary>
    public static void Exception(Exception exception, string place) =>
        Engine.Host.Log.Write(LogLevel.Exception, $"Exception in {place}: {exception}");
}
