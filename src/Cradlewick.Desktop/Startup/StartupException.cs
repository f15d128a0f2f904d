namespace Cradlewick.Desktop;

/// <summary>A reason why the game cannot start that the player can do something about. Its message is the one line shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
