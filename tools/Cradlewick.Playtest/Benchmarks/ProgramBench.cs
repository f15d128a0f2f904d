using Cradlewick.Game.Data;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>What is measured on the shipped program from outside, as a player leaves it. Needs X11 and xdotool.</summary>
internal static class ProgramBench
{
    public const double MemoryLimit = 250;

    private const double MostAtRest = 0.39;

    public static IEnumerable<Figure> Figures()
    {
        var rehearsal = GameHarness.Start(LateGame.Save);
        LateGame.Settle(rehearsal);

        // Without a close time no popup for the time away covers the screen.
        rehearsal.Store["CloseTime"] = "";
        using (var program = new RealProgram(rehearsal.Store))
        using (var most = new MostMemory(() => program.Process))
        {
            var launches = new List<double>();
            for (int launch = 0; launch < 3; launch++)
            {
                program.Kill();
                launches.Add(program.StartAndWaitUntilPlayable().TotalSeconds);
            }

            yield return new("Launch to playable, median of three", launches.Order().ElementAt(1), 0, 1.5, "s");

            var player = new Player(program, rehearsal);
            player.Focus();

            // The compiler's background work after a start is no part of a game at rest.
            Thread.Sleep(TimeSpan.FromSeconds(15));
            foreach (var figure in AtRest(player, "on the main screen"))
                yield return figure;
            foreach (var (opener, closer, where) in Visits)
            {
                player.Click(opener);
                foreach (var figure in AtRest(player, where))
                    yield return figure;
                player.Click(closer);
            }

            player.Click(rehearsal.Find("OpenBabyInfoPanelButton"));
            player.Click(rehearsal.Find("CloseBabyInfoButton"));
            foreach (var select in HeroineButtons(rehearsal))
                player.Click(select);
            yield return new("Memory in use, just after seeing every heroine", player.Memory(), 0, MemoryLimit, "MiB PSS");
            for (int tap = 0; tap < 7; tap++)
                player.Click(rehearsal.Find("EnergyEarnButton"));
            yield return new("Memory in use, tapping on for a quarter minute", player.Memory(), 0, MemoryLimit, "MiB PSS");

            player.FocusElsewhere();
            yield return new("Without focus", player.Cores(), 0, 0.1, "cores");
            player.Minimise();
            yield return new("Minimised", player.Cores(), 0, 0.01, "cores");
            player.Restore();
            yield return new("Most memory at any point since the launch", most.Value, 0, MemoryLimit, "MiB PSS");

            // Resident memory counts each shared library whole, however many programs share it.
            yield return new Figure("Peak memory (resident)", Math.Round(program.Process!.PeakWorkingSet64 / 1048576.0), "MB");

            foreach (var figure in Resized(player))
                yield return figure;
        }

        foreach (var figure in AtBirth())
            yield return figure;
    }

    /// <summary>The screens left open, each with the way there and back.</summary>
    private static (string Opener, string Closer, string Where)[] Visits =>
    [
        ("OpenBabyInfoPanelButton", "CloseBabyInfoButton", "with the baby panel open"),
        ("OpenGeneralUpgradesPanelButton", "OpenGeneralUpgradesPanelButton", "with the general upgrades open"),
        ("OpenSettingsPanelButton", "CloseSettingsPanelButton", "with the settings open"),
        ("OpenRoomUpgradeModeButton", "BackToMainScreenButton", "in the nursery"),
    ];

    /// <summary>The buttons that switch to each heroine, ending on the one that was shown.</summary>
    private static IEnumerable<ISceneNode> HeroineButtons(GameHarness rehearsal)
    {
        int shown = Balance.Heroines - 1;
        return Enumerable.Range(0, Balance.Heroines)
            .Select(heroine => rehearsal.FindOrNull($"SelectButton{(heroine + shown + 1) % Balance.Heroines}"))
            .Where(button => button is not null && rehearsal.PointOn(button) is not null)
            .Select(button => (ISceneNode)button!);
    }

    private static IEnumerable<Figure> AtRest(Player player, string where)
    {
        player.LeaveAlone();
        yield return new($"At rest {where}", player.Cores(), 0, MostAtRest, "cores");
        yield return new($"Memory {where}", player.Memory(), 0, MemoryLimit, "MiB PSS");
    }

    private static IEnumerable<Figure> Resized(Player player)
    {
        double before = player.Memory();
        player.Resize(5000, 5000);
        yield return new Figure("Memory in a window of 5000 x 5000", player.Memory(), "MiB PSS");
        player.Resize(540, 960);
        player.LeaveAlone();
        yield return new("Memory once small again, beside that before", player.Memory(), 0, Math.Round(before * 1.1), "MiB PSS");
    }

    /// <summary>The birth's panel, open and waiting for a name.</summary>
    private static IEnumerable<Figure> AtBirth()
    {
        var rehearsal = GameHarness.Start(game =>
        {
            LateGame.Save(game);
            game.Save(new Stage { Heroine = 0, Week = 40, AtEndOfWeek = true, Hearts = 1e15 });
        });
        rehearsal.Wait(10);
        rehearsal.Store["CloseTime"] = "";
        using var program = new RealProgram(rehearsal.Store);
        using var most = new MostMemory(() => program.Process);
        program.StartAndWaitUntilPlayable();
        var player = new Player(program, rehearsal);
        player.Focus();
        player.Click(rehearsal.BuyCheapestButton());
        foreach (var figure in AtRest(player, "at the birth"))
            yield return figure;
        yield return new("Most memory at any point since that launch", most.Value, 0, MemoryLimit, "MiB PSS");
    }
}
