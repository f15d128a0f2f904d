namespace Cradlewick.Playtest;

/// <summary>A network under a test's control. The given clock answers as the time server; answers arrive in the next frame.</summary>
public sealed class FakeWeb(TimeProvider clock) : IWeb
{
    public bool IsOnline { get; set; } = true;

    /// <summary>What each address answers; null never answers. Any address not listed is a network error.</summary>
    public Dictionary<string, WebResponse?> Answers { get; } = [];

    /// <summary>Every address asked so far.</summary>
    public List<string> Requests { get; } = [];

    public NetworkReachability Reachability => IsOnline ? NetworkReachability.LocalArea : NetworkReachability.None;

    public void Get(string url, Action<WebResponse> completed, TimeSpan? timeout = null)
    {
        Requests.Add(url);
        Engine.Current.MainThread.Post(() =>
        {
            if (AnswerTo(url) is { } response)
                completed(response);
        });
    }

    private WebResponse? AnswerTo(string url)
    {
        if (!IsOnline)
            return WebResponse.NetworkError("offline");
        if (Answers.TryGetValue(url, out var answer))
            return answer;
        return url == WebAddress.LocalClock ? WebResponse.FromClock(clock.GetUtcNow()) : WebResponse.NetworkError("unknown address");
    }
}
