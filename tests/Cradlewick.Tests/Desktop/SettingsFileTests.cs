/*
 * Writes a settings file into a temporary folder, reads it with SettingsFile.Read and checks
 * either the settings or the message of the StartupException. The message must name what is wrong;
 * for a mistaken value it must not repeat that value, and for an odd file it must stay on one
 * line.
 */
using Cradlewick.Desktop;

namespace Cradlewick.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Path => folder.PathOf(SettingsFile.Name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void GivenSettingsAreReadAndTheOthersStayEmpty()
    {
        File.WriteAllText(Path, """
            { "netTimeUrl": "http://localhost:8080/", "numberedDatabaseUrl": "https://db-{0}.example/", "supportEmail": "help@example.org",
              "analyticsPartners": [{ "name": "Counter", "url": "https://counter.example/privacy" }] }
            """);

        var settings = SettingsFile.Read(Path);

        Assert.Equal(("http://localhost:8080/", "https://db-{0}.example/"), (settings.NetTimeUrl, settings.NumberedDatabaseUrl));
        Assert.Equal("Counter", Assert.Single(settings.AnalyticsPartners).Name);
        // A setting that the file leaves out is read as empty text, not null.
        Assert.Equal("", settings.SocialPageUrl);
    }

    /// <summary>
    /// The rows go from broken JSON through a wrong root, wrong kinds and an unknown name to
    /// addresses of a form that is refused. Two of them carry the word secret, which the last check
    /// looks for in the message.
    /// </summary>
    [Theory]
    [InlineData("{ \"netTimeUrl\": ", "line 1")]
    [InlineData("null", "one object")]
    [InlineData("""{ "netTimeUrl": null }""", "netTimeUrl")]
    [InlineData("""{ "netTimeUrl": 5 }""", "netTimeUrl")]
    [InlineData("""{ "netTymeUrl": "" }""", "netTymeUrl")]
    [InlineData("""{ "remoteConfigUrl": "http://example.org/?key=secret" }""", "remoteConfigUrl")]
    [InlineData("""{ "socialPageUrl": "file:///bin/sh" }""", "socialPageUrl")]
    [InlineData("""{ "supportEmail": "a@example.org?attach=secret" }""", "supportEmail")]
    [InlineData("""{ "analyticsPartners": [null] }""", "partner")]
    public void AMistakeIsNamedWithoutItsValue(string json, string named)
    {
        File.WriteAllText(Path, json);

        var message = Assert.Throws<StartupException>(() => SettingsFile.Read(Path)).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData("pipe", "not a plain file")]
    [InlineData("device", "not a plain file")]
    [InlineData("too large", "larger than 1 MB")]
    [InlineData("folder", "a folder")]
    [InlineData("not UTF-8", "not UTF-8")]
    public void OnlyASmallPlainFileIsRead(string kind, string reason)
    {
        OddFile.Make(Path, kind);
        // Watches the path while Read runs: a pipe without a writer would block a plain open, and
        // HadToUnblock must stay false.
        using var guard = new OddFile.Guard(Path);

        var message = Assert.Throws<StartupException>(() => SettingsFile.Read(Path)).Message;

        Assert.False(guard.HadToUnblock);
        Assert.Contains(reason, message);
        Assert.DoesNotContain("\n", message);
    }
}
