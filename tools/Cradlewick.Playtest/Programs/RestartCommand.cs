using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Cradlewick.Desktop;
using Cradlewick.Game.Economy;

namespace Cradlewick.Playtest.Programs;

/// <summary>
/// Plays a real program twice on one data folder: it taps, closes the window and checks that the save was written whole and
/// kept. Needs X11 and xdotool; the program may be any build that shows an X11 window, a Windows one under Wine among them.
/// </summary>
internal static class RestartCommand
{
    // Fewer taps the second time: only a game that went on from the save can end it with more hearts than the first.
    private const int FirstTaps = 30, LaterTaps = 10;
    private static readonly TimeSpan LongestSaving = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var launcher = new Argument<string[]>("COMMAND")
        {
            Description = "The command that starts the game, before its own arguments; by default the program beside this tool.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command("restart", "Taps the real program, closes its window and checks that a restart keeps the save.")
        {
            launcher,
        };
        command.SetAction(given => Run(given.GetValue(launcher) ?? []));
        return command;
    }

    private static int Run(string[] launcher)
    {
        var rehearsal = GameHarness.StartAt(new Stage());
        rehearsal.Wait(1);
        var tapButton = rehearsal.Find("EnergyEarnButton").Rect.ScreenPosition;

        using var program = new RealProgram(rehearsal.Store, launcher);
        try
        {
            double first = Visit(program, tapButton, FirstTaps, before: 0);
            double later = Visit(program, tapButton, LaterTaps, before: first);
            Console.WriteLine($"Tapped {FirstTaps} times for {first} hearts and after a restart {LaterTaps} more for {later}: " +
                "each quit was orderly and wrote the whole save.");
            return 0;
        }
        catch (PlaytestException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <returns>The hearts saved at the quit.</returns>
    private static double Visit(RealProgram program, Vector2 tapButton, int taps, double before)
    {
        program.StartAndWaitUntilPlayable();
        program.Click(tapButton, taps).WaitForExit();
        double tapped = WaitForSavedHearts(program, before);
        int exitCode = program.Close();

        string[] faults = [.. File.ReadLines(Path.Combine(program.DataDir, GameLog.Name)).Where(IsFault)];
        if (exitCode != 0 || faults is [_, ..])
            throw new PlaytestException($"The program ended with code {exitCode}, having logged {faults.Length} faults: {string.Join(" | ", faults)}");

        var log = new RecordingLog();
        using var store = SqliteStore.Open(program.DataDir, log);
        double saved = Hearts(store.Load().GetValueOrDefault(SaveKeys.Energy));
        if (store.Recovery != SaveRecovery.None || saved < tapped)
            throw new PlaytestException($"After the quit the save holds {saved} hearts of {tapped}; its recovery: {store.Recovery}.");
        return saved;
    }

    /// <summary>Waits until the taps have reached the save and no more arrive.</summary>
    private static double WaitForSavedHearts(RealProgram program, double before)
    {
        var watch = Stopwatch.StartNew();
        var (hearts, since) = (before, TimeSpan.Zero);
        while (hearts <= before || watch.Elapsed - since < Settled)
        {
            if (watch.Elapsed > LongestSaving)
                throw new PlaytestException($"The save still holds {hearts} hearts, {before} before the taps.");
            Thread.Sleep(100);
            double now = Hearts(program.Stored(SaveKeys.Energy));
            if (now != hearts)
                (hearts, since) = (now, watch.Elapsed);
        }

        return hearts;
    }

    private static double Hearts(object? stored) => stored is string text ? double.Parse(text, CultureInfo.InvariantCulture) : 0;

    private static bool IsFault(string line) => line.Contains(" Warning ", StringComparison.Ordinal) || line.Contains(" Error ", StringComparison.Ordinal);
}
