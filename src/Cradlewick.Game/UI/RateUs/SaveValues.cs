namespace Cradlewick.Game.UI.RateUs;

/// <summary>What the rate-us popup remembers between runs.</summary>
public static class SaveValues
{
    public const string Sessions = "NrOfSessions";
    public const string Events = "NrOfEvents";
    public const string PlayedSeconds = "TimeSinceStart";
    public const string FirstOpened = "TimeSinceOpen";
    public const string NotNow = "NotNow";

    /// <summary>0: not asked yet; 1: postponed; <see cref="Never"/>: rated, or asked not to be asked.</summary>
    public const string FirstShow = "FirstShow";
    public const int Never = 2;

    public static void Count(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);
}
