using Cradlewick.Desktop;
using Cradlewick.Desktop.Windowing;
using Cradlewick.Scenes;

namespace Cradlewick.Tests;

/// <summary>
/// The child process of the kill and signal tests. Each frame writes its number under every key, and prints it once it has
/// ended. Given "--until-signal", a signal to end stops the frames and the game quits in order.
/// </summary>
internal sealed class EndlessSaver : Component
{
    public static readonly string[] Keys =
        [.. Enumerable.Range(0, 400).Select(index => $"a key long enough to fill several pages {index}")];

    public const string QuitKey = "quit";

    public static void Main(string[] args)
    {
        using var signals = args is [_, "--until-signal"] ? new QuitSignals() : null;
        using var folder = DataFolder.Open(args[0]);
        using var store = SqliteStore.Open(folder.Root, new RecordingLog());
        var game = new GameHarness { RealStore = store, Scenes = [new("Saving", () => [Compose.Manager(new EndlessSaver())])] };
        game.Launch();

        // Not quite endless, so that a test run that is broken off leaves no process behind.
        for (int frame = 0; frame < 20_000 && signals?.IsRaised != true; frame++)
        {
            game.Step();
            Console.WriteLine(Prefs.GetInt(Keys[0]));
        }

        game.Engine.Quit();
    }

    protected override void OnQuit() => Prefs.SetInt(QuitKey, 1);

    protected override void Update()
    {
        int frame = Prefs.GetInt(Keys[0]) + 1;
        foreach (string key in Keys)
            Prefs.SetInt(key, frame);
    }
}
