/*
 * Runs the request as a coroutine that polls once a frame for the answer the web callback stores,
 * then calls onResponse once with the parsed body or the fallback.
 */
namespace Cradlewick.Game.Services.Consent;

/// <summary>Asks the region service. There is always an answer: after any failure, or five seconds, the fallback.</summary>
public sealed class WWWTask(IAsyncProcessor asyncProcessor)
{
    private const float TimeLimit = 5;

    public void WebRequest(string url, Action<GdprResponse> onResponse) => asyncProcessor.StartAsync(Request(url, onResponse));

    private static IEnumerable<Wait> Request(string url, Action<GdprResponse> onResponse)
    {
        WebResponse? response = null;
        Engine.Host.Web.Get(url, answer => response = answer, TimeSpan.FromSeconds(TimeLimit));
        // A response that comes after the loop only sets the captured local, so it cannot bring a
        // second call.
        for (float elapsed = 0; response is null && elapsed < TimeLimit;)
        {
            yield return Wait.NextFrame;
            elapsed += Time.DeltaTime;
            Log.Info($"{elapsed}");
        }

        onResponse(response is { IsSuccess: true } ? GdprResponse.Parse(response.Body) : GdprResponse.Fallback);
    }
}
