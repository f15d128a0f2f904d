namespace Cradlewick.Playtest.Benchmarks;

/// <summary>What is measured on the shipped program from outside. Needs X11 and xdotool.</summary>
internal static class ProgramBench
{
    private static readonly TimeSpan Sample = TimeSpan.FromSeconds(8);

    public static IEnumerable<Figure> Figures()
    {
        var rehearsal = GameHarness.Start(LateGame.Save);
        LateGame.Settle(rehearsal);

        // Without a close time no popup for the time away covers the screen.
        rehearsal.Store["CloseTime"] = "";
        using var program = new RealProgram(rehearsal.Store);
        var launches = new List<double>();
        for (int launch = 0; launch < 3; launch++)
        {
            program.Kill();
            launches.Add(program.StartAndWaitUntilPlayable().TotalSeconds);
        }

        yield return new("Launch to playable, median of three", launches.Order().ElementAt(1), 0, 2.5, "s");

        // The focus goes to the benchmark's own window; the compiler's background work is given time to end.
        Run($"windowfocus --sync {program.Window} sleep 0.5");
        Run($"search --all --pid {Environment.ProcessId} --name ^Cradlewick$ windowfocus sleep 12");
        yield return new("Without focus", Cores(program), 0, 0.2, "cores");
        Run($"windowunmap --sync {program.Window} sleep 2");
        yield return new("Minimised", Cores(program), 0, 0.01, "cores");
        yield return new("Peak memory", Math.Round(program.Process!.PeakWorkingSet64 / 1048576.0), 0, 300, "MB");
    }

    private static void Run(string arguments)
    {
        using var xdotool = RealProgram.Xdotool(arguments);
        xdotool.WaitForExit();
    }

    private static double Cores(RealProgram program)
    {
        var process = program.Process!;
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(Sample);
        process.Refresh();
        return (process.TotalProcessorTime - before) / Sample;
    }
}
