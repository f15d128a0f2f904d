using System.Net.NetworkInformation;
using System.Text;

namespace Cradlewick.Desktop;

/// <summary>Real web requests, and the machine's clock in the role of a time server.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    public const int MaxAnswerBytes = 4 << 20;
    private const int MaxRedirects = 5;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    private readonly Lazy<HttpClient> client = new(CreateClient);
    private readonly Action<Action> postToMainThread;
    private readonly Timer? reachabilityPoll;
    private volatile bool isReachable = true;

    public HttpWeb(GameSettings settings, Action<Action> postToMainThread)
    {
        this.postToMainThread = postToMainThread;

        // The timed rewards need a network only when their clock is on one. Asking the system is too slow for a frame.
        if (Uri.TryCreate(settings.NetTimeUrl, UriKind.Absolute, out var timeServer) && !timeServer.IsLoopback)
            reachabilityPoll = new Timer(_ => isReachable = HasNetwork(), null, TimeSpan.Zero, TimeSpan.FromSeconds(2));
    }

    public NetworkReachability Reachability => isReachable ? NetworkReachability.LocalArea : NetworkReachability.None;

    public void Get(string url, Action<WebResponse> completed, TimeSpan? timeout = null)
    {
        if (url == WebAddress.LocalClock)
            postToMainThread(() => completed(WebResponse.FromClock(DateTimeOffset.UtcNow)));
        else
            _ = Task.Run(async () =>
            {
                var response = await Fetch(url, timeout ?? DefaultTimeout);
                postToMainThread(() => completed(response));
            });
    }

    public void Dispose()
    {
        reachabilityPoll?.Dispose();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpClient CreateClient() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxAnswerBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // The system would not say: let the requests find out.
            return true;
        }
    }

    private async Task<WebResponse> Fetch(string url, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            // Redirects are followed here, so that each address is held to the same rule as the first.
            for (var redirects = 0; WebAddress.CanRequest(url); redirects++)
            {
                using var answer = await client.Value.GetAsync(url, limit.Token);
                if ((int)answer.StatusCode is >= 300 and < 400 && answer.Headers.Location is { } next && redirects < MaxRedirects)
                    url = new Uri(new Uri(url), next).AbsoluteUri;
                else
                    return await Read(answer);
            }

            return WebResponse.NetworkError("no address that may be asked");
        }
        catch (OperationCanceledException)
        {
            return WebResponse.NetworkError("no answer in time");
        }
        catch (Exception e)
        {
            // Whatever went wrong, the caller is waiting for an ending.
            return WebResponse.NetworkError(e.Message);
        }
    }

    private static async Task<WebResponse> Read(HttpResponseMessage answer)
    {
        var headers = answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
            .Select(header => KeyValuePair.Create(header.Key, header.Value.ToString()))
            .ToList();
        using var body = new StreamReader(await answer.Content.ReadAsStreamAsync(), Encoding.UTF8);
        return new WebResponse((int)answer.StatusCode, await body.ReadToEndAsync(), headers);
    }
}
