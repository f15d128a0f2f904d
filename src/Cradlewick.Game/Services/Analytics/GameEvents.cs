using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Services.Analytics;

/// <summary>Reports a game event to both of its channels, with the standard parameters ahead of its own.</summary>
public static class GameEvents
{
    public static void Report(string name) => Report(name, Array.Empty<Dictionary<string, object>>());

    public static void Report(string name, params (string Key, object Value)[] extras) =>
        Report(name, extras.ToDictionary(extra => extra.Key, extra => extra.Value));

    public static void Report(string name, params Dictionary<string, object>[] extras) =>
        Send(name, MainData.Combine([MainData.GetStandartParameters(), .. extras]));

    /// <summary>For the few events that do not carry the standard parameters: sends exactly these.</summary>
    public static void Send(string name, Dictionary<string, object> parameters)
    {
        Engine.Host.Analytics.Events.ReportEvent(name, new Dictionary<string, object>(parameters));
        FBInit.Instance.LogEvent(name, new Dictionary<string, object>(parameters));
    }

    /// <summary>Sends an event without parameters to the attribution service and the hosted analytics.</summary>
    public static void Milestone(string name)
    {
        Engine.Host.Analytics.Attribution.TrackEvent(name);
        Engine.Host.Analytics.Hosted.LogEvent(name);
    }
}
