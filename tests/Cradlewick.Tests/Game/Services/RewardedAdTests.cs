/*
 * Follows a rewarded video from the request through its events to the payment, including failure,
 * early closing, late callbacks and competing requests. StartVideo boots a game and asks for a
 * video whose reward adds the current thread's id to paidOnThreads, so one list tells both how
 * often and where the player was paid. The tests then move time, close the ad or raise network
 * callbacks, and compare the payments with Time.Scale, the reported events and the stored ad
 * counter.
 */
using Cradlewick.Game.Services.Ads;
using Cradlewick.Platform.Ads;

namespace Cradlewick.Tests.Game.Services;

public class RewardedAdTests
{
    /// <summary>
    /// Holds one entry for each payment of the video from StartVideo. xUnit creates a new instance
    /// for each test, so it starts empty.
    /// </summary>
    private readonly List<int> paidOnThreads = [];

    [Fact]
    public void AVideoStopsGameTimeAndPaysOnceAtItsEnd()
    {
        var game = StartVideo();
        double startedAt = Time.Now;

        game.Wait(2.5);
        Assert.Equal(("3", startedAt), (game.TextOf("AdCountdown"), Time.Now));
        // Brings the total to 4.9 seconds, still short of the end, so nothing may be paid yet.
        game.Wait(2.4);
        Assert.Empty(paidOnThreads);

        game.WatchVideo();
        Assert.Equal((1, 1f, false), (paidOnThreads.Count, Time.Scale, game.IsShown("HouseAd")));
        Assert.All(["events", "social"], channel =>
        {
            Assert.Equal(["rewarded_start", "rewarded_show", "rewarded_closed"], AdEvents(game, channel));
            Assert.Equal("x2_daily", game.Reported("rewarded_show", channel).Single()["placement"]);
        });
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        var game = StartVideo();
        game.Wait(4.5);
        game.CloseAd();
        // Waits past the moment when the full video would have paid, to catch a reward that comes
        // after the closing.
        game.Wait(2);

        Assert.Equal((0, 1f), (paidOnThreads.Count, Time.Scale));
        Assert.Equal(["rewarded_start"], AdEvents(game));
    }

    [Fact]
    public void AVideoThatFailsIsReportedAndGameTimeGoesOn()
    {
        var game = StartVideo(prepare => prepare.AdsFail = true);
        game.Wait(6);

        Assert.Equal((0, 1f), (paidOnThreads.Count, Time.Scale));
        Assert.Equal("Code:509,Description:No fill", game.Reported("rewarded_failed").Single()["error"]);
    }

    [Fact]
    public void WithoutAVideoNothingIsShownOrCountedAndReadinessIsAskedOnceASecond()
    {
        var game = StartVideo(prepare => prepare.VideosAreReady = false);
        game.Wait(1.1);
        Assert.Equal((null, 1f, null), (game.Ads.OnScreen, Time.Scale, game.Store["_adsCounter"]));
        Assert.Empty(AdEvents(game));

        // This call stores a fresh "not ready" answer. The next one still gets it although a video
        // has become ready, and only after more than a second is the network asked again.
        Assert.False(ShowAds.Instance.RewardAdsIsReady());
        game.VideosAreReady = true;
        Assert.False(ShowAds.Instance.RewardAdsIsReady());
        game.Wait(1.1);
        Assert.True(ShowAds.Instance.RewardAdsIsReady());
    }

    [Fact]
    public void CallbacksFromAnotherThreadPayOnceOnTheMainThreadEvenWhenLateOrRepeated()
    {
        var game = StartVideo();
        var wrapper = MyIronSource.Instance;
        // The ad closes before its reward arrives, and the reward arrives twice. Each callback is
        // reported as rewarded_show, but only one may pay.
        var network = new Thread(() =>
        {
            game.Ads.Close();
            wrapper.RewardedVideoAdRewardedEvent("DefaultRewardedVideo");
            wrapper.RewardedVideoAdRewardedEvent("DefaultRewardedVideo");
            game.Ads.LoadBanner(MyIronSource.BannerSize);
        });
        network.Start();
        network.Join();
        // The callbacks have all returned by now, yet payment must wait for the next Step, which
        // runs on the test's own thread.
        Assert.Empty(paidOnThreads);

        game.Step();
        Assert.Equal([Environment.CurrentManagedThreadId], paidOnThreads);
        Assert.Equal(["rewarded_start", "rewarded_show", "rewarded_show"], AdEvents(game));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ASecondRequestReplacesTheFirst()
    {
        // No frame passes between the two requests, so the second takes over the ad and the first
        // callback is dropped, not queued.
        var game = StartVideo();
        bool secondPaid = false;
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.free_spin, () => secondPaid = true);
        Assert.Equal(AdUnit.RewardedVideo, game.Ads.OnScreen);
        game.WatchVideo();

        Assert.Equal((0, true, null), (paidOnThreads.Count, secondPaid, game.Ads.OnScreen));
    }

    [Fact]
    public void WhileAnAdIsOnScreenNoOtherIsReportedOrCounted()
    {
        var game = StartVideo();
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.free_spin, () => { });
        ShowAds.Instance.ShowInterstitialAd();
        game.Step();
        Assert.Equal(["rewarded_start"], AdEvents(game));
        Assert.Equal(1, game.Store["_adsCounter"]);
        game.WatchVideo();

        // Three requests in a row: the first interstitial takes the screen and raises the counter
        // from 1 to 2, while the other two leave no trace in events or store.
        ShowAds.Instance.ShowInterstitialAd();
        ShowAds.Instance.ShowInterstitialAd();
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.free_spin, () => { });
        game.Step();
        Assert.Equal(AdUnit.Interstitial, game.Ads.OnScreen);
        Assert.Equal((1, 2), (game.Reported("interstitial_start").Count, game.Store["_adsCounter"]));
        Assert.Single(AdEvents(game), "rewarded_start");
    }

    /// <summary>
    /// Keeps the reported order and drops other events such as interstitial_start, so the tests can
    /// compare whole sequences.
    /// </summary>
    private static List<string> AdEvents(GameHarness game, string channel = "events") =>
        game.EventNames(channel).FindAll(name => name.StartsWith("rewarded_", StringComparison.Ordinal));

    /// <summary>
    /// The request is made without stepping a frame, and prepare acts before the start, so a test
    /// can make the ads fail or be missing for this very request.
    /// </summary>
    private GameHarness StartVideo(Action<GameHarness>? prepare = null)
    {
        var game = GameHarness.Start(prepare);
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.x2_daily, () => paidOnThreads.Add(Environment.CurrentManagedThreadId));
        return game;
    }
}
