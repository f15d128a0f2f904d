namespace Cradlewick.Platform.Analytics;

/// <summary>The social network's log of app events, the second channel for game events.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; <paramref name="onComplete"/> runs on the main thread once it is up.</summary>
    void Init(Action onComplete);

    /// <summary>Marks the app as being in use.</summary>
    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetAutoLogAppEvents(bool enabled);

    void SetAdvertiserIdCollection(bool enabled);

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0);
}
