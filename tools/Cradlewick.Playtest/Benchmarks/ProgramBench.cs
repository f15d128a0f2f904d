using Cradlewick.Game.Data;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>What is measured on the shipped program from outside, as a player leaves it. Needs X11 and xdotool.</summary>
internal static class ProgramBench
{
    public const double MemoryLimit = 250;

    private const double MostAtRest = 0.39;

    public static IEnumerable<Figure> Figures()
    {
        var rehearsal = Rehearsal();
        using (var program = new RealProgram(rehearsal.Store))
        using (var most = new MostMemory(() => program.Process))
        {
            var launches = new List<double>();
            for (int launch = 0; launch < 3; launch++)
            {
                program.Kill();
                launches.Add(program.StartAndWaitUntilHeroineShown().TotalSeconds);
            }

            yield return new("Launch to the heroine shown, median of three", launches.Order().ElementAt(1), 0, 1.5, "s");

            var player = new Player(program, rehearsal);
            player.Focus();

            // The compiler's background work after a start is no part of a game at rest or in use.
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

            foreach (var figure in InUseBench.Figures(player, program, rehearsal))
                yield return figure;

            player.Click(rehearsal.Find("OpenBabyInfoPanelButton"));
            player.Click(rehearsal.Find("CloseBabyInfoButton"));
            foreach (var select in HeroineButtons(rehearsal))
                player.Click(select);
            foreach (var figure in Memory("in use, just after seeing every heroine", player.Memory()))
                yield return figure;
            for (int tap = 0; tap < 7; tap++)
                player.Click(rehearsal.Find("EnergyEarnButton"));
            foreach (var figure in Memory("in use, tapping on for a quarter minute", player.Memory()))
                yield return figure;

            player.FocusElsewhere();
            yield return new("Without focus", player.Cores(), 0, 0.1, "cores");
            player.Minimise();
            yield return new("Minimised", player.Cores(), 0, 0.01, "cores");
            player.Restore();
            foreach (var figure in Memory("at any point since the launch", most.Value, isMost: true))
                yield return figure;

            // Resident memory counts each shared library whole, however many programs share it.
            yield return new Figure("Peak memory (resident)", Math.Round(program.Process!.PeakWorkingSet64 / 1048576.0), "MB");

            foreach (var figure in Resized(player))
                yield return figure;
        }

        foreach (var figure in AtBirth())
            yield return figure;
    }

    /// <summary>Only what the program costs while the player keeps playing.</summary>
    public static IEnumerable<Figure> InUse()
    {
        var rehearsal = Rehearsal();
        using var program = new RealProgram(rehearsal.Store);
        program.StartAndWaitUntilHeroineShown();
        var player = new Player(program, rehearsal);
        player.Focus();
        Thread.Sleep(TimeSpan.FromSeconds(15));
        foreach (var figure in InUseBench.Figures(player, program, rehearsal))
            yield return figure;
    }

    private static GameHarness Rehearsal()
    {
        var rehearsal = GameHarness.Start(LateGame.Save);
        LateGame.Settle(rehearsal);

        // Without a close time no popup for the time away covers the screen.
        rehearsal.Store["CloseTime"] = "";
        return rehearsal;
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
        foreach (var figure in Memory(where, player.Memory()))
            yield return figure;
    }

    /// <summary>
    /// The memory held, in both measures. The limit is held on the private memory: the share of the libraries' pages moves with
    /// how many other programs map them, and the same build read 168 and 205 MiB in two runs.
    /// </summary>
    private static IEnumerable<Figure> Memory(string where, MemoryUse use, bool isMost = false)
    {
        yield return new Figure($"{(isMost ? "Most memory" : "Memory")} {where}", use.Proportional, "MiB PSS");
        yield return new($"{(isMost ? "Most private memory" : "Private memory")} {where}", use.Private, 0, MemoryLimit, "MiB USS");
    }

    private static IEnumerable<Figure> Resized(Player player)
    {
        var before = player.Memory();
        player.Resize(5000, 5000);
        var large = player.Memory();
        yield return new Figure("Memory in a window of 5000 x 5000", large.Proportional, "MiB PSS");
        yield return new Figure("Private memory in a window of 5000 x 5000", large.Private, "MiB USS");
        player.Resize(540, 960);
        player.LeaveAlone();
        var after = player.Memory();
        yield return new Figure("Memory once small again", after.Proportional, "MiB PSS");
        yield return new("Private memory once small again, beside that before", after.Private, 0, Math.Round(before.Private * 1.1), "MiB USS");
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
        program.StartAndWaitUntilHeroineShown();
        var player = new Player(program, rehearsal);
        player.Focus();
        player.Click(rehearsal.BuyCheapestButton());
        foreach (var figure in AtRest(player, "at the birth"))
            yield return figure;
        foreach (var figure in Memory("at any point since that launch", most.Value, isMost: true))
            yield return figure;
    }
}
