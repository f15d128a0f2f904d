using System.Diagnostics;
using Cradlewick.Playtest.Tours;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>What is measured inside this process, on the real game in the real window.</summary>
internal sealed class FrameBench(Tour tour)
{
    private const int FrameCount = 400;

    public IEnumerable<Figure> Frames()
    {
        var game = tour.Start(LateGame.Save);
        LateGame.Settle(game);
        game.Capture().Dispose();
        WarmUp(game);

        // These come first, while the models and pictures that they need have yet to be made.
        yield return Freeze(game, "switching heroine", "SelectButton1");
        yield return Freeze(game, "opening the baby panel", "OpenBabyInfoPanelButton");
        game.Click("CloseBabyInfoButton");
        game.Wait(1);
        game.Click("SelectButton4");
        game.Wait(1);
        game.Capture().Dispose();
        yield return Freeze(game, "opening the nursery", "OpenRoomUpgradeModeButton");
        yield return Freeze(game, "opening a category", "SelectCategoryButton5");

        var (nursery, bareBesideNursery) = FrameTimes(game);
        game.Click("BackToMainScreenButton");
        var (main, bare) = FrameTimes(game);
        yield return new($"Main screen, {main:0.0} ms (bare frame {bare:0.00} ms)", main / bare, 0, 8, "bare frames");
        yield return new(
            $"Furnished nursery, {nursery:0.0} ms (bare frame {bareBesideNursery:0.00} ms)", nursery / bareBesideNursery, 0, 12, "bare frames");

        yield return new("The rules", Milliseconds(FrameCount * 20, game.Step), 0, 0.25, "ms a step");
        long before = GC.GetAllocatedBytesForCurrentThread();
        Milliseconds(FrameCount, () => Frame(game));
        double allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (FrameCount * 1.5);
        yield return new("Allocated on an untouched screen, with drawing", Math.Round(allocated), 0, 1024, "bytes a step");

        var birth = tour.Start(game => game.Save(new Stage { Heroine = 1, Week = 40, AtEndOfWeek = true, Hearts = 1e15 }));
        birth.Wait(10);
        birth.Capture().Dispose();
        yield return Freeze(birth, "the birth", () => birth.BuyCheapest(), frames: 300);
        birth.Type("Robin");
        yield return Freeze(birth, "naming the baby", "NameOnlyButton");
    }

    public IEnumerable<Figure> Memory()
    {
        var game = tour.Start(LateGame.Save);
        LateGame.Settle(game);
        WarmUp(game);

        // The first seconds on screen at the full rate, as the program shows them to a player who keeps playing: what building
        // the models left behind is given back then, and not hours of game time later, when this loop's rare pictures would
        // come to the same count.
        game.Capture().Dispose();
        double longest = 0;
        for (int frame = 0; frame < 15 * 60; frame++)
        {
            long began = Stopwatch.GetTimestamp();
            Frame(game);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        yield return new("Longest frame in use while memory is given back", Math.Round(longest), 0, 50, "ms");

        // The memory rises and falls as the collector's space fills and is given back, so the highest of each half is compared.
        var (heapEarly, memoryEarly) = Play(game, hours: 4);
        var (heapLate, memoryLate) = Play(game, hours: 4);
        yield return new("Heap after eight hours, beside that after four", heapLate, 0, heapEarly, "MB");
        yield return new("Most memory in hours 5 to 8, beside 1 to 4", memoryLate, 0,
            Math.Min(ProgramBench.MemoryLimit, Math.Round(memoryEarly * 1.05)), "MiB USS");
    }

    /// <summary>Lets the game run with a picture every game minute.</summary>
    /// <returns>The heap at the end, and the most that this process held at any half hour: the game's memory, and some 25 MiB
    /// that the harness keeps besides.</returns>
    private (double Heap, double Memory) Play(TourGame game, int hours)
    {
        double most = 0;
        for (int minute = 1; minute <= hours * 60; minute++)
        {
            game.Wait(60, frameMilliseconds: 500);
            tour.Window.Draw();

            // The harness's records are no part of the game.
            game.Events.Clear();
            game.Console.Lines.Clear();
            game.Device.Haptics.Clear();
            if (minute % 30 == 0)
                most = Math.Max(most, MemoryUse.Of(Environment.ProcessId).Private);
        }

        return (Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0), most);
    }

    private Figure Freeze(TourGame game, string what, string button) => Freeze(game, what, () =>
    {
        var point = game.PointOn(game.Find(button))!.Value;
        game.Send(new InputEvent(InputKind.Press, point));
        game.Send(new InputEvent(InputKind.Release, point));
    });

    /// <summary>The longest frame after what the player does, until the screen has been drawn whole and the frames have run.</summary>
    private Figure Freeze(TourGame game, string what, Action act, int frames = 60)
    {
        double longest = 0;
        act();
        for (int frame = 0; frame < frames || !tour.Window.IsSettled; frame++)
        {
            long began = Stopwatch.GetTimestamp();
            Frame(game);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return new($"Longest frame on {what}", Math.Round(longest), 0, 50, "ms");
    }

    // The title leaves time to warm the drawing up, on a machine that has run the game before; the player comes after it.
    private void WarmUp(TourGame game)
    {
        while (!tour.Window.IsWarmedUp)
            Frame(game);
    }

    /// <summary>
    /// The mean time of a frame of the screen shown, and that of a bare frame, measured by turns: what else the machine does, which
    /// changes from one second to the next, then weighs on both alike.
    /// </summary>
    private (double Game, double Bare) FrameTimes(TourGame game)
    {
        const int Turns = 10;
        game.Wait(2);
        game.Capture().Dispose();
        Milliseconds(FrameCount / 2, () => Frame(game));
        Milliseconds(FrameCount * 2, tour.Window.DrawBlank);

        double gameMilliseconds = 0, bareMilliseconds = 0;
        for (int turn = 0; turn < Turns; turn++)
        {
            bareMilliseconds += Mean(FrameCount * 4 / Turns, tour.Window.DrawBlank);

            // A bare frame leaves the window showing something else, so the game's next few pictures are shown whole.
            for (int frame = 0; frame < 4; frame++)
                Frame(game);
            gameMilliseconds += Mean(FrameCount / Turns, () => Frame(game));
        }

        return (gameMilliseconds / Turns, bareMilliseconds / Turns);
    }

    private void Frame(TourGame game)
    {
        game.Step();
        tour.Window.Draw();
    }

    /// <summary>The mean time of a call, after half as many calls again to warm up.</summary>
    private static double Milliseconds(int calls, Action call)
    {
        for (int i = 0; i < calls / 2; i++)
            call();
        return Mean(calls, call);
    }

    private static double Mean(int calls, Action call)
    {
        long began = Stopwatch.GetTimestamp();
        for (int i = 0; i < calls; i++)
            call();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / calls;
    }
}
