namespace Cradlewick.Platform.Analytics;

/// <summary>The publisher's channel. It records sessions by itself; the game sends it nothing.</summary>
public interface IProductAnalytics
{
    void Init(string apiKey, bool logging);

    void TrackSessionEvents(bool enabled);
}
