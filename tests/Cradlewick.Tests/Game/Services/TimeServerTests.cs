/*
 * Boots the game against a loopback server and checks that the banner shows only once a valid Date
 * header has given the network time, while a bad, empty or missing answer leaves both absent.
 */
namespace Cradlewick.Tests.Game.Services;

public class TimeServerTests
{
    [Theory]
    [InlineData("Date: Tue, 05 Mar 2030 10:20:30 GMT", true)]
    [InlineData("Date: half past nine", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TheBannerWaitsForAProperTimeAndTheGameStartsWhateverTheServerDoes(string? header, bool trusted)
    {
        using var server = new LoopbackServer(_ => string.IsNullOrEmpty(header) ? header : LoopbackServer.Reply("", header: header));
        var game = new GameHarness { Settings = new() { NetTimeUrl = server.Url } };
        game.Console.ExpectsErrors = !trusted;
        using var web = game.UseRealWeb();
        game.Save(new Stage { Baby = 2 });
        game.Boot();

        // A null header means the server never answers, so waiting for the fetch to end would not
        // finish.
        bool hangs = header is null;
        game.AwaitAnswer(() => hangs || !TimeManager.Instance.IsFetching);
        game.Wait(0.1);
        Assert.Equal((trusted ? 5 : null, trusted), (TimeManager.Instance.netTime?.Day, game.IsShown("HouseBanner")));
    }
}
