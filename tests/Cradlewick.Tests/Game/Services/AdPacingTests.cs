/*
 * Checks when interstitials and the house banner may appear, with delays and start weeks supplied
 * as remote values. Start launches the game with the shared pacing, ShowsAfter lets time pass and
 * then asks for an interstitial, and AssertBanner checks the banner together with the sheet it
 * lifts. Waiting time adds up from call to call, so the order of the calls is part of each
 * scenario.
 */
using Cradlewick.Game.Services.Ads;
using Cradlewick.Platform.Ads;

namespace Cradlewick.Tests.Game.Services;

public class AdPacingTests
{
    /// <summary>
    /// The waits in the tests lie just below and just above these numbers, so changing a delay here
    /// means changing them as well.
    /// </summary>
    private const string Pacing = """
        { "ads_settings": {
            "interstitialStartDelay": 40, "interstitialIntervalDelay": 10, "interstitialAfterRewardAdDelay": 25,
            "interstitialStartShowWeek": 3 } }
        """;

    [Fact]
    public void AnInterstitialFollowsTheFirstPurchaseAfterEachWait()
    {
        var game = Start(new Stage { Week = 4 });
        // 36 seconds is short of the start delay of 40; another 5 make 41 and pass it.
        Assert.False(ShowsAfter(game, 36));
        Assert.True(ShowsAfter(game, 5));
        game.Step();
        Assert.Equal(0, Time.Scale);
        game.CloseAd();
        Assert.Equal(1, Time.Scale);
        Assert.Equal(["interstitial_start", "interstitial_show"], game.EventNames("social").Where(name => name.Contains("interstitial")));

        // Closing the ad starts the interval of 10: 9 seconds are too few, 9 + 2 = 11 are enough.
        Assert.False(ShowsAfter(game, 9));
        Assert.True(ShowsAfter(game, 2));
        game.CloseAd();

        // The ordinary interval is waited out first, so that only the 25 seconds after a rewarded
        // video can hold the ad back: 24 fail, 26 pass.
        game.Wait(11);
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.diamonds, () => { });
        game.WatchVideo();
        Assert.False(ShowsAfter(game, 24));
        Assert.True(ShowsAfter(game, 2));
    }

    [Fact]
    public void AFailedInterstitialLeavesGameTimeAloneAndIsTriedAtTheNextPurchase()
    {
        var game = Start(new Stage { Week = 4, Hearts = 1e12 });
        game.AdsFail = true;
        Assert.False(ShowsAfter(game, 41));
        game.Step();
        Assert.Equal((1f, 1), (Time.Scale, game.Reported("interstitial_failed").Count));

        game.AdsFail = false;
        // No time passes before this purchase, so the failed attempt must not have started a new
        // interval.
        game.BuyCheapest();
        Assert.Equal(AdUnit.Interstitial, game.Ads.OnScreen);
    }

    /// <summary>
    /// Week 3, a second baby or a later heroine each suffices alone; only the first heroine's first
    /// baby before week 3 shows neither kind.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, false)]
    [InlineData(0, 1, 3, true)]
    [InlineData(0, 2, 1, true)]
    [InlineData(1, 1, 1, true)]
    public void NeitherKindIsShownBeforeThePlayerHasMadeProgress(int heroine, int baby, int week, bool shown)
    {
        var game = Start(new Stage { Heroine = heroine, Baby = baby, Week = week });
        // The tuple is evaluated from left to right, so the banner is read before the 41 seconds
        // pass and the interstitial is requested.
        Assert.Equal((shown, shown), (game.IsShown("HouseBanner"), ShowsAfter(game, 41)));
    }

    /// <summary>
    /// 4294967299 is 2^32 + 3. Cut down to 32 bits it would become 3 and wrongly show the banner in
    /// week 3.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4294967299, false)]
    public void TheBannersStartWeekIsComparedWhole(long startWeek, bool shown)
    {
        var game = GameHarness.StartAt(new Stage { Week = 3 }, game => game.RemoteValues = $$"""{ "banner_start_week": {{startWeek}} }""");
        AssertBanner(game, shown);
    }

    [Fact]
    public void TheBannerLiftsTheSheetWhileOnlineAndComesBackAfterEveryReload()
    {
        var game = Start(new Stage { Week = 4 });
        AssertBanner(game, true);

        game.Pause(TimeSpan.FromSeconds(5));
        AssertBanner(game, true);

        game.Click("OpenSettingsPanelButton");
        game.Wait(0.3);
        game.Click("GdprOpenPanelButton");
        game.Wait(0.3);
        Assert.False(game.IsShown("HouseBanner"));
        game.Click("BackToSettingsButton");
        AssertBanner(game, true);

        game.Web.IsOnline = false;
        AssertBanner(game, false);
        game.Web.IsOnline = true;
        AssertBanner(game, true);

        game.RemoteValues = """{ "banner_is_on": false }""";
        game.Restart();
        AssertBanner(game, false);
    }

    private static GameHarness Start(Stage stage) => GameHarness.StartAt(stage, game => game.RemoteValues = Pacing);

    /// <summary>
    /// Has a side effect: when it returns true the ad is still on screen, and the caller must close
    /// it before going on.
    /// </summary>
    private static bool ShowsAfter(GameHarness game, double seconds)
    {
        game.Wait(seconds, frameMilliseconds: 100);
        InterstitialAdTimer.Instance.ShowInterstitialAd();
        return game.Ads.OnScreen == AdUnit.Interstitial;
    }

    private static void AssertBanner(GameHarness game, bool shown)
    {
        game.Wait(0.3);
        // The banner takes 50 units off the bottom of the sheet, so its edge moves from 960 to 910
        // and back.
        Assert.Equal((shown, shown ? 910 : 960), (game.IsShown("HouseBanner"), game.Find("SheetContent").Rect.ScreenRect.Max.Y));
    }
}
