/*
 * Runs RemoteDocuments against files in a temporary folder and small servers on the loopback
 * address, to check what the remote config and the database give when their source is sound,
 * broken, slow or absent. Answers are posted to the main thread of an otherwise empty game, so
 * they arrive only while that game is stepped. Fetched sets defaults, fetches and activates in
 * that order, and Await steps the game until the callback has come. A second Fetched within one
 * test acts as the next start over the same folder.
 */
using Cradlewick.Desktop;

namespace Cradlewick.Tests.Desktop;

public sealed class RemoteDocumentsTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly DataFolder folder;
    private readonly HttpWeb web;
    private readonly RemoteDocuments documents;
    private readonly GameHarness game = GameHarness.StartScene(() => []);

    public RemoteDocumentsTests()
    {
        folder = DataFolder.Open(temp.Root);
        web = new HttpWeb(new GameSettings(), game.Engine.MainThread.Post);
        documents = new RemoteDocuments(folder, web);
    }

    public void Dispose()
    {
        web.Dispose();
        folder.Dispose();
        temp.Dispose();
    }

    [Fact]
    public void TheLocalFileIsFetchedAtEveryStartAndAValueOfTheWrongKindGivesTheDefault()
    {
        // Only week has the kind it is asked for. The flag is text that is no boolean, so the
        // default true set by Fetched is given, and the table comes back as its JSON text.
        File.WriteAllText(temp.PathOf(RemoteDocuments.ConfigFile), """{ "week": 4, "flag": "perhaps", "table": { "a": 1 } }""");
        var config = Fetched("");
        Assert.Equal((4, true, """{ "a": 1 }"""), (config.GetLong("week"), config.GetBool("flag"), config.GetText("table")));
        Assert.Equal(0, config.GetLong("unknown"));

        File.Delete(temp.PathOf(RemoteDocuments.ConfigFile));
        // With the file gone, the earlier 4 does not linger and the default 9 shows.
        Assert.Equal(9, Fetched("").GetLong("week"));
    }

    [Theory]
    [InlineData(500, "{}", FetchFailureReason.Error)]
    [InlineData(200, "<html>", FetchFailureReason.Error)]
    [InlineData(200, "[]", FetchFailureReason.Error)]
    [InlineData(429, "{}", FetchFailureReason.Throttled)]
    public void AFailingServerLeavesTheValuesOfTheLastStart(int status, string body, FetchFailureReason reason)
    {
        using var good = LoopbackServer.Answering("""{ "week": 4 }""");
        using var bad = LoopbackServer.Answering(body, status);
        // Leaves 4 as the last good value, which differs from the default 9, so the final check
        // can tell kept values from defaults.
        Fetched(good.Url);

        var config = Fetched(bad.Url);
        Assert.Equal((FetchStatus.Failure, reason, 4), (config.LastFetch.Status, config.LastFetch.FailureReason, config.GetLong("week")));
    }

    [Theory]
    [InlineData("pipe", "not a plain file")]
    [InlineData("device", "not a plain file")]
    [InlineData("folder", "a folder")]
    [InlineData("broken", "line 2")]
    [InlineData("not UTF-8", "not UTF-8")]
    public void ABadLocalFileFailsTheFetchAtOnceAndSaysWhyInOneLine(string kind, string reason)
    {
        string path = temp.PathOf(RemoteDocuments.ConfigFile);
        // The doubled comma stands in the second line of the text, which is where the message must
        // point.
        if (kind == "broken")
            File.WriteAllText(path, "{\n  \"week\": 4,,\n}");
        else
            OddFile.Make(path, kind);
        using var guard = new OddFile.Guard(path);

        var config = Fetched("");

        Assert.False(guard.HadToUnblock);
        Assert.Equal((FetchStatus.Failure, 9), (config.LastFetch.Status, config.GetLong("week")));
        string said = Assert.Single(game.Console.Lines, line => line.Contains(RemoteDocuments.ConfigFile));
        Assert.Contains(reason, said);
        Assert.DoesNotContain('\n', said);
    }

    [Fact]
    public void AHangingServerDoesNotKeepTheGameFromOpening()
    {
        using var server = LoopbackServer.Hanging();
        // Fetched is not used here, since it would wait for an answer that the server never gives.
        var config = documents.OpenConfig(server.Url);

        Assert.True(GameHarness.Start(g => g.RemoteService = config).IsPlayable);
        Assert.Equal(FetchStatus.Pending, config.LastFetch.Status);
    }

    [Fact]
    public void TheDatabaseIsTheLocalFileUnlessItHasAnAddress()
    {
        using var server = LoopbackServer.Answering("""{ "from": "server" }""");
        File.WriteAllText(temp.PathOf(RemoteDocuments.DatabaseFile), """{ "from": "file" }""");

        Assert.Equal("file", Await<DataSnapshot?>(documents.OpenDatabase().GetRoot("").GetValue)!["from"].Value);
        Assert.Equal("server", Await<DataSnapshot?>(documents.OpenDatabase().GetRoot(server.Url).GetValue)!["from"].Value);
    }

    private IRemoteConfig Fetched(string url)
    {
        var config = documents.OpenConfig(url);
        config.SetDefaults(new Dictionary<string, object> { ["week"] = 9, ["flag"] = true });
        Await<TaskStatus>(completed => config.Fetch(TimeSpan.Zero, completed));
        config.ActivateFetched();
        return config;
    }

    /// <summary>
    /// Hands the callback to start and steps the game until it has been called or 60 seconds have
    /// gone. Assert.Single then fails on no answer as well as on two.
    /// </summary>
    private T Await<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        SpinWait.SpinUntil(() =>
        {
            game.Step();
            return answers.Count > 0;
        }, TimeSpan.FromSeconds(60));
        return Assert.Single(answers);
    }
}
