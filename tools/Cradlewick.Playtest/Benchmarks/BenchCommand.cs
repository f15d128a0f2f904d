using System.CommandLine;
using Cradlewick.Desktop.Windowing;
using Cradlewick.Playtest.Tours;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>The command line of the benchmark. Its figures mean something only in a Release build on a quiet machine.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<bool>("--frames") { Description = "Only what is measured in this process: frames, rules and freezes." };
        var program = new Option<bool>("--program") { Description = "Only what is measured on the program from outside: start-up, idling and memory." };
        var command = new Command("bench", "Measures frames, rules, start-up, idling and memory, each beside its limit.") { frames, program };
        command.SetAction(given => Run(given.GetValue(frames), given.GetValue(program)));
        return command;
    }

    private static int Run(bool framesOnly, bool programOnly)
    {
        // The figures wander with what else the machine is doing, so that is printed beside them.
        if (File.Exists("/proc/loadavg"))
            Console.WriteLine($"Load before: {File.ReadAllText("/proc/loadavg").Trim()} ({Environment.ProcessorCount} cores)");

        using var window = new GameWindow(ContentFolder.Shipped, scale: 1);
        var inProcess = new FrameBench(new Tour(window, folder: "", language: 0));
        var figures = framesOnly ? inProcess.Frames()
            : programOnly ? ProgramBench.Figures()
            : inProcess.Frames().Concat(inProcess.Memory()).Concat(ProgramBench.Figures());

        // Each figure is printed as soon as it is measured, so that a long run shows its progress.
        int held = 0, missed = 0;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            if (figure.HasLimit)
                (held, missed) = figure.Holds ? (held + 1, missed) : (held, missed + 1);
        }

        Console.WriteLine($"{held} within their limits, {missed} missed");
        return missed == 0 ? 0 : 1;
    }
}
