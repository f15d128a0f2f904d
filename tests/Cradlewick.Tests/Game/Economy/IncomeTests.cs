/*
 * Checks passive income and the pay for time away. Income tests set upgrades directly and compare
 * the wallet after a known time. The tests of time away begin with StartEarning, leave by pause,
 * quit or kill, and wait for the popup. MinutesPaidByClaim then turns the hearts from one claim
 * back into minutes, so rewards that wait in line can be checked one by one.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Platform.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Tests.Game.Economy;

public class IncomeTests
{
    /// <summary>
    /// Time away is paid for at most 60 minutes, at 20 percent of the passive income.
    /// </summary>
    private const string OneHourAtTwentyPercent = """{ "general_upgrades": { "offlineTimeLimitBase": 60, "bonusInMinProc": 20 } }""";

    private static RewardPanel Popup => UIManager.Instance.offlineRewardPanel;

    [Theory]
    [InlineData("false", 16, 25 + 12.5)]
    [InlineData("false", 700, 25 + 12.5)]
    [InlineData("false", 2800, 25 + 12.5)]
    [InlineData("true", 16, 25 + 12.5 + 125)]
    public void AllHeroinesEarnOnceASecondHoweverLongTheFrames(string earlierBabiesEarn, int frame, double income)
    {
        string remote = $$"""{ "ips_from_prev_prestiges": {{earlierBabiesEarn}}, "group_upgrades_1": { "value": 25 } }""";
        var game = GameHarness.StartAt(new Stage(), save => save.RemoteValues = remote);
        // On her second baby, heroine 1 earns 1 * 10 * 1.25 = 12.5 a second from it. The first
        // baby's 10 * 10 * 1.25 = 125 counts only when the remote switch is on.
        GameManager.Instance.persons[1].data.prestigeLevel = 2;
        Give(heroine: 0, baby: 1, ips: 2, "diet");
        Give(heroine: 1, baby: 1, ips: 10, "diet");
        Give(heroine: 1, baby: 2, ips: 1, "diet");
        // These 10,000 a second must not appear in the income.
        Give(heroine: 2, baby: 1, ips: 1000, "Diet");

        // The frame lengths divide 14 seconds evenly, so 14 ticks are due in each case, even when
        // one frame of 2800 ms covers several.
        game.Wait(14, frame);

        Assert.Equal(14 * income, game.Hearts);
        Assert.Equal($"{income}", game.Store["PassiveEnergy"]);
    }

    [Fact]
    public void DecorRaisesTheTickButNotTheIncomeThatSizesRewards()
    {
        var game = GameHarness.StartAt(new Stage { Week = 5 });
        double plain = MainData.Instance.GetEnergyForDiamonds();
        MainData.Instance.SetDecorProcent(50);
        MainData.energyMultiplier = 2;
        game.Hearts = 0;

        game.Step(1000);

        // The tick is raised by both factors, 1.5 * 2 = 3. The stored income has only the decor in
        // it, and the amount that sizes rewards has neither.
        Assert.Equal(plain * 3, game.Hearts, 6);
        Assert.Equal(plain * 1.5, PassiveEnergy.Stored, 6);
        Assert.Equal(plain, MainData.Instance.GetEnergyForDiamonds());
    }

    [Theory]
    [InlineData(false, 3.9, 0)]
    [InlineData(false, 240, 60)]
    [InlineData(false, -600, 0)]
    [InlineData(true, 30, 30)]
    public void TimeAwayIsPaidUpToTheLimitAfterARestartOrAPause(bool pauses, double minutes, double paidMinutes)
    {
        // Absences of 3.9 minutes pay nothing, 240 minutes are cut to the limit of 60, and a clock
        // set back by 600 pays nothing.
        var game = StartEarning();

        if (pauses)
            game.Pause(TimeSpan.FromMinutes(minutes));
        else
            game.Restart(TimeSpan.FromMinutes(minutes));
        game.Wait(4);

        Assert.Equal(paidMinutes > 0, Popup.panelIsOpen);
        Assert.Equal(paidMinutes, MinutesPaidByClaim(game), 0.05);

        // A kill right after the claim must not bring the paid reward back.
        game.Restart(clean: false);
        game.Wait(4);
        Assert.False(Popup.panelIsOpen);
    }

    // After an hour of play: the time away is counted from the kill, not from the start of that hour.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 20)]
    public void AKillAfterLongPlayPaysOnlyTheTimeClosed(double minutes, double paidMinutes)
    {
        var game = StartEarning();
        // An hour of play, which would be paid if the close time dated from the start of the
        // session.
        game.PassHours(1);
        game.Step();

        game.Restart(TimeSpan.FromMinutes(minutes), clean: false);
        game.Wait(4);

        Assert.Equal(paidMinutes > 0, Popup.panelIsOpen);
        Assert.Equal(paidMinutes, MinutesPaidByClaim(game), 0.05);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnclaimedRewardOutlivesAQuitOrAKillAndIsPaidOnce(bool clean)
    {
        var game = StartEarning();
        game.Pause(TimeSpan.FromMinutes(20));
        // Too short a stay to claim the first reward, so the second has to wait behind it.
        game.Wait(1);
        game.Pause(TimeSpan.FromMinutes(10));
        game.Wait(4);
        Assert.True(Popup.panelIsOpen);

        // One minute away adds no reward of its own, but the two unclaimed ones must survive it.
        game.Restart(TimeSpan.FromMinutes(1), clean);
        game.Restart(TimeSpan.FromMinutes(5), clean: false);
        game.Wait(4);

        Assert.Equal(20, MinutesPaidByClaim(game), 0.05);
        Assert.Equal(10, MinutesPaidByClaim(game), 0.05);
        // The last five minutes are a reward of their own, and the rewards are paid in the order
        // they were earned.
        Assert.Equal(5, MinutesPaidByClaim(game), 0.05);
        Assert.False(Popup.panelIsOpen);
        game.Restart(clean: false);
        game.Wait(4);
        Assert.False(Popup.panelIsOpen);
    }

    [Fact]
    public void TimeAwayIsWallTimeWhateverTheAdsStoppedBefore()
    {
        var game = StartEarning();
        ShowAds.Instance.ShowInterstitialAd();
        Assert.Equal(AdUnit.Interstitial, game.Ads.OnScreen);
        // Two minutes pass under the ad. They must neither lengthen nor shorten the ten minutes of
        // the pause that follows.
        game.Wait(120);
        game.CloseAd();
        game.Wait(1);

        game.Pause(TimeSpan.FromMinutes(10));
        game.Wait(4);

        Assert.Equal(10, MinutesPaidByClaim(game), 0.05);
    }

    [Fact]
    public void LeavingAgainBeforeTheClaimNeitherLosesNorDoublesAReward()
    {
        var game = StartEarning();
        game.Pause(TimeSpan.FromMinutes(50));
        game.Wait(1);
        // Five seconds earn nothing and must not overwrite the 50 minutes still unclaimed.
        game.Pause(TimeSpan.FromSeconds(5));
        game.Wait(4);
        game.Pause(TimeSpan.FromMinutes(10));
        game.Wait(4);

        Assert.Equal(50, MinutesPaidByClaim(game), 0.05);
        Assert.Equal(10, MinutesPaidByClaim(game), 0.05);
        Assert.False(Popup.panelIsOpen);
    }

    [Fact]
    public void WithoutAConnectionTheRewardWaitsAndComesOnce()
    {
        var game = StartEarning();
        // Quits while online, so the close time is known before the connection goes.
        game.Engine.Quit();
        game.Web.IsOnline = false;
        game.Restart(TimeSpan.FromMinutes(10), clean: false);
        game.Pause(TimeSpan.FromMinutes(10));
        game.Wait(4);
        Assert.False(Popup.panelIsOpen);

        game.Web.IsOnline = true;
        game.Wait(4);

        // Both absences arrive as one reward. The tolerance is wider because the four seconds
        // waited offline are already 0.067 minutes.
        Assert.Equal(20, MinutesPaidByClaim(game), 0.2);
        Assert.False(Popup.panelIsOpen);
    }

    // The close time follows the game while the clock has a value, whether or not the connection is up.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    public void PlayOfflineCountsAsPlayNotAsTimeAway(bool clean, double secondsOnline)
    {
        var game = StartEarning();
        game.Web.IsOnline = false;
        game.PassHours(0.5);
        game.Web.IsOnline = true;
        game.Wait(secondsOnline);

        // A minute away is too short to be paid, so a popup here would mean that the half hour of
        // offline play was counted as absence.
        game.Restart(TimeSpan.FromMinutes(1), clean);
        game.Wait(4);

        Assert.False(Popup.panelIsOpen);
    }

    private static void Give(int heroine, int baby, double ips, string category)
    {
        // Heroines count from 0, but the baby number is used as the index unchanged. At level 10
        // the upgrade yields ten times its ips.
        var upgrade = Balance.Current.personsUpgradeDatas[heroine].prestige[baby].personUpgradesData[0];
        (upgrade.ips, upgrade.currentLevel, upgrade.category) = (ips, 10, category);
    }

    private static GameHarness StartEarning()
    {
        var game = GameHarness.StartAt(new Stage { Week = 3 }, save => save.RemoteValues = OneHourAtTwentyPercent);
        // Lets the game settle and store its income before a test leaves it.
        game.Wait(4);
        return game;
    }

    private static double MinutesPaidByClaim(GameHarness game)
    {
        // With an empty wallet, what the claim leaves is the reward alone, or 0 if none was
        // waiting.
        game.Hearts = 0;
        Popup.GetReward();
        // Reverses the reward formula. At 100 hearts a second, 20 minutes pay 0.2 * 100 * 1200 =
        // 24,000, and dividing by 0.2 * 100 * 60 = 1200 gives 20 again.
        double minutes = game.Hearts / (GeneralUpgrades.Instance.bonusInMinValue / 100 * PassiveEnergy.Stored * 60);
        // Runs a frame only after the wallet was read, so no income slips into the result and the
        // next reward can come up.
        game.Step();
        return minutes;
    }
}
