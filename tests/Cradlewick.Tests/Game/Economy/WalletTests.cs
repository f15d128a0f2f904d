/*
 * Checks how hearts and diamonds are added, stored, read back and reported. Amounts change through
 * MainData or by clicking the earn button, and the tests compare the wallet in memory with the
 * text in the store. Restarts show which values survive, and waits of fifteen seconds let the
 * earnings report come due.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Tests.Game.Economy;

public class WalletTests
{
    /// <summary>
    /// The booster applies when isNotMulti is true: 50 becomes 100, while -50 stays as it is.
    /// Doubling 1e308 overflows to infinity, so that gain is refused like NaN and the wallet stays
    /// at 1000. The large amount is kept to fifteen significant digits, in memory as well as in the
    /// store.
    /// </summary>
    [Theory]
    [InlineData(50, true, "1100")]
    [InlineData(50, false, "1050")]
    [InlineData(-50, true, "950")]
    [InlineData(1.23456789012345678e17, false, "1.23456789012347E+17")]
    [InlineData(double.NaN, true, "1000")]
    [InlineData(double.NegativeInfinity, true, "1000")]
    [InlineData(1e308, true, "1000")]
    public void TheBoosterDoublesOnlyGainsAndWhatIsNotFiniteIsRefused(double amount, bool isNotMulti, string stored)
    {
        var game = GameHarness.StartAt(new Stage { Hearts = 1000, Diamonds = 7 });
        MainData.energyMultiplier = 2;

        MainData.Instance.AddEnergy(amount, isNotMulti, isReward: false);
        MainData.Instance.AddDiamonds(double.NaN, isReward: false);
        MainData.Instance.AddDiamonds(3, isReward: true);
        game.Step();

        Assert.Equal(stored, game.Store["energy"]);
        Assert.Equal(double.Parse(stored), game.Hearts);
        Assert.Equal("10", game.Store["diamonds"]);
    }

    /// <summary>
    /// Rounded to fifteen digits this value would become 1.79769313486232E+308, which is beyond the
    /// range of a double and would read back as infinity.
    /// </summary>
    [Fact]
    public void TheLargestAmountReadsBackAcrossARestart()
    {
        var game = GameHarness.Start();
        game.Hearts = double.MaxValue;
        game.Restart();

        Assert.Equal(double.MaxValue, game.Hearts);
    }

    /// <summary>
    /// Negative amounts and levels read as 0, and a level above its cap reads as the cap, here 100.
    /// The four bad entries give four log lines.
    /// </summary>
    [Fact]
    public void StoredAmountsBelowZeroAndLevelsAboveTheirCapReadAsTheNearestValidValue()
    {
        var game = GameHarness.Start(save =>
        {
            save.Store["energy"] = "-1e9";
            save.Store["diamonds"] = "-50";
            save.Store["tapLevel"] = int.MaxValue;
            save.Store["offlineTimeLevel"] = -3;
        });

        Assert.Equal((0, 0), (game.Hearts, MainData.Instance.diamonds));
        Assert.Equal((100, 0), (GeneralUpgrades.Instance.tapLevel, GeneralUpgrades.Instance.offlineTimeLevel));
        Assert.Equal(4, game.Console.Lines.Count(line => line.Contains("out of its range")));
    }

    [Fact]
    public void TapsEarnAndAreReportedEveryFifteenSecondsUnlessMoreWasSpent()
    {
        var game = GameHarness.StartAt(new Stage { Diamonds = 4 });
        double tap = MainData.Instance.CreateEnergy;

        game.Click("EnergyEarnButton", times: 3);
        game.Wait(15);

        Assert.Equal(3 * tap, game.Hearts);
        Assert.Single(game.Reported("level_start"));
        var report = Assert.Single(game.Reported("energy_earned", "social"));
        Assert.Equal(
            ["event_timestamp", "level_number", "character", "energy_level", "gems_level", "taps_count", "energy_plus"], report.Keys);
        // The timestamp is skipped. Hearts and diamonds are sent as numbers, but the tap count and
        // the gain as text.
        Assert.Equal([0, 0, 3 * tap, 4.0, "3", $"{3 * tap}"], report.Values.Skip(1));

        game.Click("EnergyEarnButton");
        // Stands for spending more than the tap earned: no second report follows, yet the tap
        // count still starts again from 0.
        game.Hearts = 1;
        game.Wait(15);

        Assert.Single(game.Reported("energy_earned"));
        Assert.Equal(0, GameManager.Instance.m_tapsCount);
    }

    [Fact]
    public void SwitchingVibrationOffSilencesTheTapsForGood()
    {
        var game = GameHarness.StartAt(new Stage());
        // Keeps the heartbeat out of the recorded haptics, so that the list holds the tap's own
        // pulse and nothing else.
        game.MuteHeartbeat();
        game.Click("EnergyEarnButton");
        Assert.Equal([HapticKind.LightImpact], game.Device.Haptics);

        game.Device.Haptics.Clear();
        GameManager.Instance.OnClick_ChangeVibrationState();
        game.Restart();
        game.Click("EnergyEarnButton");

        Assert.Empty(game.Device.Haptics);
        Assert.Equal(false, game.Reported("vibro_button").Single()["vibro_enabled"]);
    }
}
