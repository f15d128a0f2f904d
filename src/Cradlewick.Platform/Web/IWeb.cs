namespace Cradlewick.Platform;

/// <summary>The game's only way onto the network.</summary>
public interface IWeb
{
    /// <summary>Whether a network is there at all; cheap enough to ask every frame.</summary>
    NetworkReachability Reachability { get; }

    /// <summary>
    /// Sends a GET. <paramref name="completed"/> runs exactly once, on the main thread and never inside this call. An address
    /// that is empty or not allowed, an answer that is too large and a request that outlasts its time are all network errors.
    /// </summary>
    /// <param name="timeout">In real time; without one, the platform's own limit holds.</param>
    void Get(string url, Action<WebResponse> completed, TimeSpan? timeout = null);
}
