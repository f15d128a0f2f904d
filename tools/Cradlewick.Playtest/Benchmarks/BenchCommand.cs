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
        var command = new Command("bench", "Measures frames, rules, start-up, idling and memory, each beside its limit.") { frames };
        command.SetAction(given => Run(given.GetValue(frames)));
        return command;
    }

    private static int Run(bool framesOnly)
    {
        using var window = new GameWindow(ContentFolder.Shipped, scale: 1);
        var inProcess = new FrameBench(new Tour(window, folder: "", language: 0));
        var figures = framesOnly ? inProcess.Frames() : [.. inProcess.Frames(), .. inProcess.Memory(), .. ProgramBench.Figures()];

        int missed = 0;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            missed += figure.Holds ? 0 : 1;
        }

        return missed == 0 ? 0 : 1;
    }
}
