using Cradlewick.Desktop;

namespace Cradlewick.Tests;

/// <summary>Lets a game under test talk to a <see cref="LoopbackServer"/> through the desktop's own HTTP client.</summary>
public static class RealNetwork
{
    /// <summary>Call before the launch.</summary>
    public static HttpWeb UseRealWeb(this GameHarness game)
    {
        var web = new HttpWeb(game.Settings, action => game.Engine.MainThread.Post(action));
        game.RealWeb = web;
        return web;
    }

    /// <summary>Runs frames of no length, so that a slow machine cannot use up the game's own time limits.</summary>
    public static void AwaitAnswer(this GameHarness game, Func<bool> arrived) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Step(0);
        return arrived();
    }, TimeSpan.FromSeconds(30)));
}
