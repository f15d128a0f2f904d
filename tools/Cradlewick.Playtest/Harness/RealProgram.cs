using System.Diagnostics;
using System.Globalization;
using System.Text;
using Cradlewick.Desktop;
using Cradlewick.Desktop.Windowing;
using Microsoft.Data.Sqlite;

namespace Cradlewick.Playtest;

/// <summary>The shipped program as a process of its own on a scratch data folder, worked from outside through xdotool.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(30);

    private readonly string[] launcher;

    /// <param name="launcher">The command that starts the program, before its own arguments; by default the one beside this tool.</param>
    public RealProgram(MemoryStore save, string[]? launcher = null)
    {
        this.launcher = launcher is [_, ..] ? launcher : [Path.Combine(AppContext.BaseDirectory, "Cradlewick")];
        using var store = SqliteStore.Open(DataDir, new RecordingLog());
        store.TryCommit(save.Values);
    }

    public string DataDir { get; } = Directory.CreateTempSubdirectory("cradlewick-").FullName;

    public Process? Process { get; private set; }

    /// <summary>The X11 id of its window.</summary>
    public string Window { get; private set; } = "";

    public static Process Xdotool(string arguments) =>
        Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;

    /// <summary>Starts the program and waits until the title has gone.</summary>
    /// <returns>How long that took.</returns>
    public TimeSpan StartAndWaitUntilPlayable() => StartAndWaitFor("Scene Loading unloaded");

    /// <summary>Starts the program and waits until it has shown the first picture of the heroine, after the title.</summary>
    /// <returns>How long that took.</returns>
    public TimeSpan StartAndWaitUntilHeroineShown() => StartAndWaitFor(GameWindow.FirstModelsShown);

    private TimeSpan StartAndWaitFor(string logged)
    {
        string log = Path.Combine(DataDir, GameLog.Name);
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        Process = Process.Start(launcher[0], [.. launcher[1..], "--data-dir", DataDir]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(logged, StringComparison.Ordinal))
        {
            if (Process.HasExited || watch.Elapsed > LongestStart)
                throw new PlaytestException("The program did not become playable.");
            Thread.Sleep(10);
        }

        var taken = watch.Elapsed;
        using var search = Xdotool($"search --sync --all --pid {Process.Id} --name ^Cradlewick$");
        Window = search.StandardOutput.ReadLine()!;
        return taken;
    }

    /// <summary>Starts clicking at a point of a window of the screen's own size, by default two hundred times a second.</summary>
    public Process Click(Vector2 point, int times = 1, int millisecondsApart = 5) =>
        Xdotool($"mousemove --window {Window} {point.X:0} {point.Y:0} click --repeat {times} --delay {millisecondsApart} 1");

    /// <summary>Starts pressing at a point and moving the pointer along the points given, one a frame, before letting go.</summary>
    public Process Drag(Vector2 from, IEnumerable<Vector2> path)
    {
        var moves = new StringBuilder($"mousemove --window {Window} {from.X:0} {from.Y:0} mousedown 1");
        foreach (var point in path)
            moves.Append(CultureInfo.InvariantCulture, $" sleep 0.016 mousemove --window {Window} {point.X:0} {point.Y:0}");
        return Xdotool(moves.Append(" mouseup 1").ToString());
    }

    /// <summary>A value as the save holds it now, read beside the running program; null when it has none.</summary>
    public object? Stored(string key)
    {
        string file = Path.Combine(DataDir, SqliteStore.SaveName);
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", connection);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }

    /// <summary>Closes the window as its close button would, and waits for the program to end.</summary>
    /// <returns>Its exit code.</returns>
    /// <exception cref="PlaytestException">It did not end in time.</exception>
    public int Close()
    {
        CloseRequest.Send(Window);
        if (!Process!.WaitForExit(LongestQuit))
            throw new PlaytestException($"The program did not end within {LongestQuit.TotalSeconds} seconds of its window's close.");

        int exitCode = Process.ExitCode;
        Process.Dispose();
        Process = null;
        return exitCode;
    }

    public void Kill()
    {
        Process?.Kill();
        Process?.WaitForExit();
        Process?.Dispose();
        Process = null;
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataDir, recursive: true);
    }
}
