namespace Cradlewick.Platform;

/// <summary>Hands out the token by which outside services tell this running game from others.</summary>
public interface IInstanceId
{
    /// <summary><paramref name="onToken"/> runs on the main thread, and not at all when the request fails.</summary>
    void RequestToken(Action<string> onToken);
}

/// <summary>Makes up a token for this run, which is sent nowhere.</summary>
internal sealed class LocalInstanceId : IInstanceId
{
    private readonly string token = Guid.NewGuid().ToString("N");

    public void RequestToken(Action<string> onToken) => Engine.Current.MainThread.Post(() => onToken(token));
}
