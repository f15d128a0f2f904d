/*
 * Checks web requests against a small server on this machine, without the internet. Get runs one
 * request from start to end and plays the part of the main thread: it takes the completion from a
 * queue and runs it itself. The answers cover statuses, redirects, broken servers, forbidden
 * addresses and the local clock.
 */
using System.Collections.Concurrent;
using Cradlewick.Desktop;

namespace Cradlewick.Tests.Desktop;

public class HttpWebTests
{
    [Fact]
    public void AnAnswerOfAnyStatusArrivesWithItsHeadersAndBodyAfterARedirect()
    {
        using var server = new LoopbackServer(path => path == "/"
            ? LoopbackServer.Reply("", 302, "Location: /moved")
            : LoopbackServer.Reply("Мия", 404, "DATE: half past nine"));

        var response = Get(server.Url);

        // A 404 is an answer like any other: it is no success, but no network error either.
        Assert.Equal((false, false, 404), (response.IsNetworkError, response.IsSuccess, response.Status));
        Assert.Equal(("Мия", "half past nine"), (response.Body, response.GetHeader("date")));
    }

    [Theory]
    [InlineData("/drops", 60)]
    [InlineData("/nonsense", 60)]
    [InlineData("/huge", 60)]
    [InlineData("/hangs", 0.2)]
    public void AServerThatMisbehavesIsANetworkError(string fault, double seconds)
    {
        // One answer is empty, one is not HTTP, one is a single byte over the limit, and null
        // leaves the request hanging until its 0.2 seconds are up.
        using var server = new LoopbackServer(path => path switch
        {
            "/drops" => "",
            "/nonsense" => "good morning\r\n\r\n",
            "/huge" => LoopbackServer.Reply(new string('x', HttpWeb.MaxAnswerBytes + 1)),
            _ => null,
        });

        Assert.True(Get(server.Url + fault[1..], seconds).IsNetworkError);
    }

    [Theory]
    [InlineData("file:///etc/hosts")]
    [InlineData("http://plain.example/")]
    public void AForbiddenAddressIsNotAskedEvenThroughARedirect(string url)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply("", 302, "Location: " + url));
        // The error for an empty address serves as the pattern. Getting the same one for the
        // others shows that they were refused as addresses and did not fail on connecting.
        var withoutAddress = Get("").Error;

        Assert.NotNull(withoutAddress);
        Assert.Equal(withoutAddress, Get(url).Error);
        Assert.Equal(withoutAddress, Get(server.Url).Error);
    }

    [Fact]
    public void TheMachinesClockAnswersAsATimeServer()
    {
        // An HTTP date has whole seconds only, so it may lie up to a second before the request.
        var before = DateTimeOffset.UtcNow.AddSeconds(-1);
        Assert.InRange(DateTimeOffset.Parse(Get(WebAddress.LocalClock).GetHeader("date")!), before, DateTimeOffset.UtcNow);
    }

    private static WebResponse Get(string url, double seconds = 60)
    {
        using var mainThread = new BlockingCollection<Action>();
        using var web = new HttpWeb(new GameSettings(), mainThread.Add);
        WebResponse? response = null;
        web.Get(url, answer => response = answer, TimeSpan.FromSeconds(seconds));

        Assert.True(mainThread.TryTake(out var completion, TimeSpan.FromMinutes(2)));
        // The answer has arrived in the queue but must not have reached the caller yet: that
        // happens only when the main thread runs the completion.
        Assert.Null(response);
        completion();
        return response!;
    }
}
