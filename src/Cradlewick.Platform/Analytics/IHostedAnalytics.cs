namespace Cradlewick.Platform.Analytics;

/// <summary>The analytics that come with the remote configuration: milestones, the start of play and the player's segment.</summary>
public interface IHostedAnalytics
{
    /// <summary>Events logged before the first call wait for it, and are dropped if it switches collection off.</summary>
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, string parameterValue);
}
