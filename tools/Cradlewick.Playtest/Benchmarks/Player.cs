using System.Diagnostics;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>Works the real program as a player would, through xdotool, while a rehearsal in this process finds the places to click.</summary>
internal sealed class Player(RealProgram program, GameHarness rehearsal)
{
    /// <summary>How long each figure of processor time is measured for.</summary>
    public static readonly TimeSpan Sample = TimeSpan.FromSeconds(8);

    /// <summary>Long enough without input for the game to count as left alone.</summary>
    private static readonly TimeSpan LeftAlone = TimeSpan.FromSeconds(11);

    public void Focus() => Run($"windowfocus --sync {program.Window} sleep 0.5");

    /// <summary>Gives the focus to a window of the benchmark's own, and lets the compiler's background work end.</summary>
    public void FocusElsewhere() => Run($"windowfocus --sync {PlainWindow.Id} sleep 12");

    public void Click(string button) => Click(rehearsal.Find(button));

    /// <summary>Clicks the object in both games, so that the rehearsal goes on showing what the program shows.</summary>
    public void Click(ISceneNode node)
    {
        var point = rehearsal.PointOn(node) ?? throw new PlaytestException($"{node.SceneObject.Path} cannot be clicked.");
        rehearsal.ClickAt(point);
        rehearsal.Wait(2);
        program.Click(point).WaitForExit();
        Thread.Sleep(2000);
    }

    public void LeaveAlone() => Thread.Sleep(LeftAlone);

    /// <summary>Iconifies the window as a window manager does: where none is running, by unmapping it.</summary>
    public void Minimise()
    {
        Run($"windowminimize --sync {program.Window} sleep 1");
        if (IsViewable())
            Run($"windowunmap --sync {program.Window}");
        Thread.Sleep(2000);
    }

    public void Restore()
    {
        Run($"windowmap --sync {program.Window}");
        Focus();
    }

    public void Resize(int width, int height) => Run($"windowsize --sync {program.Window} {width} {height} sleep 3");

    /// <summary>The whole process's processor time while the player goes on doing something, in cores.</summary>
    /// <param name="input">What the player does, for a second more than is measured: the first is left out.</param>
    public double CoresWhile(Process input)
    {
        using (input)
        {
            Thread.Sleep(1000);
            double cores = Cores();
            input.WaitForExit();
            return cores;
        }
    }

    /// <summary>The whole process's processor time over a few seconds, in cores.</summary>
    public double Cores()
    {
        var process = program.Process!;
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(Sample);
        process.Refresh();
        return Math.Round((process.TotalProcessorTime - before) / Sample, 3);
    }

    public MemoryUse Memory() => MemoryUse.Of(program.Process!.Id);

    private static void Run(string arguments)
    {
        using var xdotool = RealProgram.Xdotool(arguments);
        xdotool.WaitForExit();
    }

    private bool IsViewable()
    {
        using var search = RealProgram.Xdotool($"search --onlyvisible --all --pid {program.Process!.Id} --name ^Cradlewick$");
        search.WaitForExit();
        return search.StandardOutput.ReadToEnd().Trim().Length > 0;
    }
}
