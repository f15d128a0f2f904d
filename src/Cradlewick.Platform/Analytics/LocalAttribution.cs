namespace Cradlewick.Platform.Analytics;

/// <summary>The attribution channel, kept on this machine. An installation here has no campaign to be traced to.</summary>
internal sealed class LocalAttribution(LocalChannel channel) : IAttribution
{
    public void Init(string developerKey, string appId, bool debug) => channel.Start();

    public void RequestConversionData(string callbackObjectName)
    {
    }

    public void StopTracking(bool stop) => channel.Allow(!stop);

    public void TrackEvent(string name) => channel.Record(name);
}
