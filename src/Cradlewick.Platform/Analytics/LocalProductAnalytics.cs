namespace Cradlewick.Platform.Analytics;

/// <summary>The publisher's channel, kept on this machine: one line for each run in which sessions are tracked.</summary>
internal sealed class LocalProductAnalytics(LocalChannel channel) : IProductAnalytics
{
    private bool sessionRecorded;

    public void Init(string apiKey, bool logging) => channel.Start();

    public void TrackSessionEvents(bool enabled)
    {
        channel.Allow(enabled);
        if (!enabled || sessionRecorded)
            return;

        sessionRecorded = true;
        channel.Record("session_start");
    }
}
