namespace Cradlewick.Platform;

/// <summary>A realtime database that is read as one JSON document.</summary>
/// <param name="request">Gets the document of an address. It answers once, on the main thread and never inside the call.</param>
public sealed class RealtimeDatabase(Action<string, Action<WebResponse>> request) : IRealtimeDatabase
{
    /// <summary>A database that holds <paramref name="json"/> at every address.</summary>
    public static RealtimeDatabase Serving(string json) =>
        new((_, answer) => Engine.Current.MainThread.Post(() => answer(new WebResponse(200, json))));

    public void CheckDependencies(Action<DependencyStatus> completed) =>
        Engine.Current.MainThread.Post(() => completed(DependencyStatus.Available));

    public DatabaseReference GetRoot(string url) => new(answer => request(url, answer));
}
