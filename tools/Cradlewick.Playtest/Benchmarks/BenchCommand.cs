using System.CommandLine;
using System.Diagnostics;
using Cradlewick.Desktop.Windowing;
using Cradlewick.Playtest.Tours;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>The command line of the benchmark. Its figures mean something only in a Release build on a quiet machine.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<bool>("--frames") { Description = "Only what is measured in this process: frames, rules and freezes." };
        var memory = new Option<bool>("--memory") { Description = "Only the game's memory in this process, over eight hours of game time." };
        var program = new Option<bool>("--program") { Description = "Only what is measured on the program from outside: start-up, idling and memory." };
        var inUse = new Option<bool>("--in-use") { Description = "Only the program's processor time while the player keeps playing." };
        var command = new Command("bench", "Measures frames, rules, start-up, idling and memory, each beside its limit.")
        {
            frames, memory, program, inUse,
        };
        command.SetAction(given => Run(given.GetValue(frames), given.GetValue(memory), given.GetValue(program), given.GetValue(inUse)));
        return command;
    }

    private static int Run(bool framesOnly, bool memoryOnly, bool programOnly, bool inUseOnly)
    {
        // The figures wander with what else the machine is doing, so that is printed beside them.
        if (File.Exists("/proc/loadavg"))
            Console.WriteLine($"Load before: {File.ReadAllText("/proc/loadavg").Trim()} ({Environment.ProcessorCount} cores)");

        // Each figure is printed as soon as it is measured, so that a long run shows its progress.
        bool everything = !framesOnly && !memoryOnly && !programOnly && !inUseOnly;
        int held = 0, missed = 0;

        // Memory is counted with the shared libraries' pages split among the programs that use them, so the programs measured
        // from outside come before this process has drawn anything, and the long run gets a process of its own, which also
        // leaves out the models and pictures of the games that the frames were measured on.
        if (everything)
            Print(FiguresOfItsOwnProcess("--memory"));
        if (inUseOnly)
            Print(ProgramBench.InUse().Select(Printed));
        if (programOnly || everything)
            Print(ProgramBench.Figures().Select(Printed));
        if (programOnly || inUseOnly)
            return Verdict();

        using var window = new GameWindow(ContentFolder.Shipped, scale: 1);
        var inProcess = new FrameBench(new Tour(window, folder: "", language: 0));
        Print((memoryOnly ? inProcess.Memory() : inProcess.Frames()).Select(Printed));
        return Verdict();

        int Verdict()
        {
            Console.WriteLine($"{held} within their limits, {missed} missed");
            return missed == 0 ? 0 : 1;
        }

        void Print(IEnumerable<(string Line, bool? Holds)> figures)
        {
            foreach (var (line, holds) in figures)
            {
                Console.WriteLine(line);
                if (holds is { } within)
                    (held, missed) = within ? (held + 1, missed) : (held, missed + 1);
            }
        }
    }

    private static (string Line, bool? Holds) Printed(Figure figure) => (figure.ToString(), figure.HasLimit ? figure.Holds : null);

    /// <summary>Runs this benchmark again with the option, and reads back the figures with a limit that it prints.</summary>
    private static IEnumerable<(string Line, bool? Holds)> FiguresOfItsOwnProcess(string option)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", option]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Figure.VerdictOf(line) is { } holds)
                yield return (line, holds);
        }

        process.WaitForExit();
    }
}
