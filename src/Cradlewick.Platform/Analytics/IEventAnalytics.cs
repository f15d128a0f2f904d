namespace Cradlewick.Platform.Analytics;

/// <summary>The main channel for game events.</summary>
public interface IEventAnalytics
{
    void Activate(string apiKey);

    void SetStatisticsSending(bool enabled);

    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
