namespace Cradlewick.Platform.Analytics;

/// <summary>The social event log, kept on this machine. It has no advertiser id to collect and no data to process.</summary>
internal sealed class LocalSocialAnalytics(LocalChannel channel) : ISocialAnalytics
{
    private bool autoLog = true;

    public bool IsInitialized => channel.IsStarted;

    public void Init(Action onComplete)
    {
        channel.Start();
        onComplete();
    }

    public void ActivateApp()
    {
        if (autoLog)
            channel.Record("app_active");
    }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => channel.Record(name, parameters);

    public void SetAutoLogAppEvents(bool enabled) => autoLog = enabled;

    public void SetAdvertiserIdCollection(bool enabled)
    {
    }

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0)
    {
    }
}
