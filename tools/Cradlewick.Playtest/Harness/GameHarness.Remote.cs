namespace Cradlewick.Playtest;

public partial class GameHarness
{
    /// <summary>The remote configuration that the next launch fetches: one JSON object from key to value.</summary>
    public string RemoteValues { get; set; } = "{}";

    /// <summary>Stands in for the service behind <see cref="RemoteValues"/>, to make it slow or broken.</summary>
    public IRemoteConfig? RemoteService { get; set; }

    public IRealtimeDatabase Database { get; set; } = RealtimeDatabase.Serving("{}");
}
