/*
 * Forwards to a LocalChannel, where reports made before Activate wait; switching statistics off
 * drops those and any later ones until it is switched on again.
 */
namespace Cradlewick.Platform.Analytics;

/// <summary>The game-event channel, kept on this machine.</summary>
internal sealed class LocalEventAnalytics(LocalChannel channel) : IEventAnalytics
{
    public void Activate(string apiKey) => channel.Start();

    public void SetStatisticsSending(bool enabled) => channel.Allow(enabled);

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => channel.Record(name, parameters);
}
