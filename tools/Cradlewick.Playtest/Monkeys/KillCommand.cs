using System.CommandLine;
using System.Diagnostics;
using Cradlewick.Desktop;
using Cradlewick.Game.Economy;

namespace Cradlewick.Playtest.Monkeys;

/// <summary>Kills the real program while it buys, again and again, and audits the save each time. Needs X11 and xdotool.</summary>
/// <remarks>The save has no income and a tap upgrade of one fixed price, so hearts and levels must always add up to the same sum.</remarks>
internal static class KillCommand
{
    private const double Fortune = 1e9;
    private const double Price = 100;
    private const string LevelKey = "tapLevel";

    private static readonly string FixedPrice = $$"""
        { "general_upgrades": { "tapBasePrice": {{Price}}, "tapCoef": 1, "tapCoefValue": 1, "tapMaxLvl": 100000, "tapAdsEnable": false } }
        """;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills the real program while it buys, and audits the save each time.") { times };
        command.SetAction(given => Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        // A rehearsal without a window supplies the save and the places to click.
        var rehearsal = GameHarness.StartAt(new Stage { Hearts = Fortune });
        rehearsal.Wait(1);
        var opener = rehearsal.Find("OpenGeneralUpgradesPanelButton").Rect.ScreenPosition;
        rehearsal.ClickAt(opener);
        rehearsal.Wait(1);
        var buyButton = rehearsal.Find("TapUpgradeButton").Rect.ScreenPosition;

        using var program = new RealProgram(rehearsal.Store);
        File.WriteAllText(Path.Combine(program.DataDir, "remote-config.json"), FixedPrice);
        int level = 0;
        for (int round = 1; round <= times; round++)
        {
            program.StartAndWaitUntilPlayable();
            program.Click(opener).WaitForExit();
            using (Process clicks = program.Click(buyButton, times: 10_000))
            {
                // However slow the machine, the kill comes while it is buying.
                for (int tries = 0; tries < 600 && StoredLevel(program) == level; tries++)
                    Thread.Sleep(50);
                Thread.Sleep(Random.Shared.Next(600));
                program.Kill();
                clicks.Kill();
            }

            using var store = SqliteStore.Open(program.DataDir, rehearsal.Console);
            double hearts = double.Parse((string)store.Load()[SaveKeys.Energy]);
            int newLevel = (int)store.Load().GetValueOrDefault(LevelKey, 0);
            if (store.Recovery != SaveRecovery.None || newLevel <= level || hearts + Price * newLevel != Fortune)
            {
                Console.Error.WriteLine(
                    $"Kill {round}: level {level} became {newLevel} with {hearts} hearts left; recovery: {store.Recovery}.");
                return 1;
            }

            level = newLevel;
        }

        Console.WriteLine($"Killed {times} times over {level} purchases: the save always opened, and every price paid had its level.");
        return 0;
    }

    private static long StoredLevel(RealProgram running) => running.Stored(LevelKey) as long? ?? 0;
}
