using System.Diagnostics;
using Cradlewick.Desktop;

namespace Cradlewick.Playtest;

/// <summary>The shipped program as a process of its own on a scratch data folder, worked from outside through xdotool.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    public RealProgram(MemoryStore save)
    {
        using var store = SqliteStore.Open(DataDir, new RecordingLog());
        store.TryCommit(save.Values);
    }

    public string DataDir { get; } = Directory.CreateTempSubdirectory("cradlewick-").FullName;

    public Process? Process { get; private set; }

    /// <summary>The X11 id of its window.</summary>
    public string Window { get; private set; } = "";

    public static Process Xdotool(string arguments) =>
        Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;

    /// <returns>How long that took.</returns>
    public TimeSpan StartAndWaitUntilPlayable()
    {
        string log = Path.Combine(DataDir, GameLog.Name);
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        Process = Process.Start(Path.Combine(AppContext.BaseDirectory, "Cradlewick"), ["--data-dir", DataDir]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("Scene Loading unloaded", StringComparison.Ordinal))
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

    /// <summary>Starts clicking at a point of a window of the screen's own size, two hundred times a second.</summary>
    public Process Click(Vector2 point, int times = 1) =>
        Xdotool($"mousemove --window {Window} {point.X:0} {point.Y:0} click --repeat {times} --delay 5 1");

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
