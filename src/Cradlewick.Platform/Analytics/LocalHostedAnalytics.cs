/*
 * Passes events to a LocalChannel that starts with the first decision on collection, whichever way
 * it goes.
 */
namespace Cradlewick.Platform.Analytics;

/// <summary>The hosted analytics, kept on this machine.</summary>
internal sealed class LocalHostedAnalytics(LocalChannel channel) : IHostedAnalytics
{
    public void SetCollectionEnabled(bool enabled)
    {
        // Must precede Start, so that a refusal empties the queue before it could be replayed.
        channel.Allow(enabled);
        channel.Start();
    }

    public void LogEvent(string name) => channel.Record(name);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        channel.Record(name, new Dictionary<string, object> { [parameterName] = parameterValue });
}
