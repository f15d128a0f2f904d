namespace Cradlewick.Game.Services.Consent;

/// <summary>The consent package's own reports of what the player answered, and in which zone.</summary>
public static class AnalyticsEventDispatcher
{
    private static readonly PerRun<Action<string>?> Accepted = new();
    private static readonly PerRun<Action<string, string, bool, bool>?> Saved = new();

    /// <summary>Carries the zone.</summary>
    public static event Action<string> PrivacyPolicyAccepted
    {
        add => Accepted.Value += value;
        remove => Accepted.Value -= value;
    }

    /// <summary>Carries the zone, the source ("popup" or "settings"), and the advertising and the analytics choice.</summary>
    public static event Action<string, string, bool, bool> PrivacySettingsSaved
    {
        add => Saved.Value += value;
        remove => Saved.Value -= value;
    }

    public static void InvokePrivacyPolicyAccepted(string type) => Accepted.Value?.Invoke(type);

    public static void InvokePrivacySettingsSaved(string type, string source, bool ads, bool analytics) =>
        Saved.Value?.Invoke(type, source, ads, analytics);
}
