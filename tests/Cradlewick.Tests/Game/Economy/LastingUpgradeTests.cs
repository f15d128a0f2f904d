/*
 * Plays the lasting upgrades on a small price table and checks their prices, values, caps, video
 * levels and reported events. A test starts a game through Start, which supplies the table as
 * remote values and puts one upgrade level in the store. It then presses an upgrade and reads the
 * result from the wallet, the store, MainData or the events sent. A paid press needs hearts, so
 * the tests that buy set the wallet first.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Tests.Game.Economy;

public class LastingUpgradeTests
{
    private const string Numbers = """
        {
          "general_upgrades": {
            "tapBasePrice": 1000, "tapCoef": 1.5, "tapMaxLvl": 12, "tapBaseValue": 1, "tapCoefValue": 1.25,
            "tapAdsEnable": true, "tapBeginAdsLevel": 5, "tapStepAdsLevel": 3, "tapAdsCoefValue": 2,
            "offlineTimeBasePrice": 1000, "offlineTimeCoef": 1.5, "offlineTimeMaxLvl": 12,
            "offlineTimeAdsEnable": true, "offlineTimeBeginAdsLevel": 5, "offlineTimeStepAdsLevel": 3
          },
          "group_upgrades_1": { "basePrice": 1000, "coef": 1.5, "maxLevel": 12, "value": 20, "valueCoef": 1.5 }
        }
        """;

    /// <summary>
    /// Looked up on each use, because the instance exists only once a test has started its game.
    /// </summary>
    private static GeneralUpgrades General => GeneralUpgrades.Instance;

    /// <summary>
    /// Fourteen rounds run against a cap of 12, so the last two change nothing. At level 3 both
    /// prices come to 1000 * 1.5^3 = 3375, which offline time rounds to 3380. Of the twelve tap
    /// levels gained, three are video levels that double the value and nine multiply it by 1.25,
    /// hence 1.25^9 * 8.
    /// </summary>
    [Fact]
    public void PricesAndValuesGrowByTheirFactorsAndVideoLevelsByMore()
    {
        Start();
        List<int> tapVideos = [], timeVideos = [];
        for (int level = 0; level < 14; level++)
        {
            if (General.Tap.IsAdLevel)
                tapVideos.Add(level);
            if (General.OfflineTime.IsAdLevel)
                timeVideos.Add(level);
            if (level == 3)
                Assert.Equal((3375, 3380), (General.GetTapPrice(), General.GetOfflineTimePrice()));
            General.TapUpgardeIn();
            General.OfflineTimeUpgradeIn();
        }

        Assert.Equal([5, 7, 10], tapVideos);
        Assert.Equal([5, 6, 9], timeVideos);
        Assert.Equal(Math.Pow(1.25, 9) * 8, MainData.Instance.CreateEnergy, 9);
        Assert.Equal((12, 0), (General.tapLevel, General.GetNextTapValueDifference()));
    }

    /// <summary>
    /// At tap level 4 the price is 1000 * 1.5^4 = 5062.5, which leaves 44,937.5 of 50,000. The
    /// second press then meets video level 5 and buys nothing without an ad. Diet meets no such
    /// stop: 2600 covers 1000 and 1500 and leaves 100.
    /// </summary>
    [Theory]
    [InlineData("tapLevel", 0, 1000, 1, 0)]
    [InlineData("tapLevel", 0, 999, 0, 999)]
    [InlineData("tapLevel", 4, 50_000, 5, 44_937.5)]
    [InlineData("tapLevel", 12, 1e9, 12, 1e9)]
    [InlineData("dietLevel", 0, 1000, 1, 0)]
    [InlineData("dietLevel", 0, 2600, 2, 100)]
    [InlineData("dietLevel", 12, 1e9, 12, 1e9)]
    public void TwoPressesStopAtTheWalletTheCapOrAVideoLevel(
        string key, int level, double hearts, int levelAfter, double heartsAfter)
    {
        var game = Start(key, level);
        game.Hearts = hearts;
        Action press = key == "tapLevel" ? () => General.TapUpgrade(isAds: false) : GroupsUpgrades.Instance.DietUpgrade;

        press();
        press();
        game.Step();

        Assert.Equal((levelAfter, heartsAfter), (game.Store[key], game.Hearts));
    }

    /// <summary>
    /// Level 9 is a video level for offline time. Both attempts are reported as
    /// upgrade_for_rewarded, but only the finished video raises the level and sends upgrade_energy.
    /// </summary>
    [Fact]
    public void AVideoLevelIsFreeAndGrantedOnlyForAWholeVideo()
    {
        var game = Start("offlineTimeLevel", 9);

        General.OfflineTimeUpgrade(isAds: true);
        game.CloseAd();
        Assert.Equal(9, General.offlineTimeLevel);

        game.Wait(2);
        General.OfflineTimeUpgrade(isAds: true);
        game.WatchVideo();

        Assert.Equal((10, 0.0), (game.Store["offlineTimeLevel"], game.Hearts));
        Assert.Equal(2, game.Reported("upgrade_for_rewarded").Count);
        Assert.Equal("offlineTimeLevel", game.Reported("upgrade_energy", "social").Single()["upgrade_name"]);
    }

    [Fact]
    public void TheOfflineBonusIsReportedToTheMainChannelOnly()
    {
        var game = Start();

        General.BonusInMinUpgradeIn();

        Assert.Equal(["events"], game.Events.Where(sent => sent.Name == "upgrade_energy").Select(sent => sent.Channel));
    }

    [Fact]
    public void AGroupRaisesItsOwnCategoryAndOutlastsARestart()
    {
        var game = Start();
        double leisure = MainData.Instance.GetCategoryMultiplier("leisure");
        game.Hearts = 1000;
        // The value grows from 20 to 20 * 1.5 = 30, so the next level adds 10 and the multiplier
        // ends at 1 + 30 / 100 = 1.3.
        Assert.Equal(10, GroupsUpgrades.Instance.GetNextDietValue());

        GroupsUpgrades.Instance.DietUpgrade();
        game.Restart();

        Assert.Equal(1.3, MainData.Instance.GetCategoryMultiplier("diet"));
        Assert.Equal(leisure, MainData.Instance.GetCategoryMultiplier("leisure"));
    }

    private static GameHarness Start(string key = "tapLevel", int level = 0) => GameHarness.StartAt(new Stage(), save =>
    {
        save.RemoteValues = Numbers;
        save.Store[key] = level;
    });
}
