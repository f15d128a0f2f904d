namespace Cradlewick.Playtest;

/// <summary>The game logged a fault, or a player could not have done what the script asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
