namespace Cradlewick.Platform.Analytics;

/// <summary>The install-attribution channel, which gets the milestones.</summary>
public interface IAttribution
{
    void Init(string developerKey, string appId, bool debug);

    /// <summary>Asks where this installation came from; the answer goes to the scene object of that name.</summary>
    void RequestConversionData(string callbackObjectName);

    void StopTracking(bool stop);

    void TrackEvent(string name);
}
