/*
 * Checks the game's clock, which is set from the Date header of a web answer and then advanced by
 * frames, and the deadlines that features measure against it. Most tests use StartClock, which
 * runs the clock and the connection gate without the feature managers; those that need a feature
 * to react start a full game. A pause makes the clock ask for the time again. Deadlines are kept
 * in the store as text in Unix milliseconds, and while there is no network time the features must
 * neither come due nor move them.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes;
using static Cradlewick.Game.Framework.TimeManager;

namespace Cradlewick.Tests.Framework;

public class NetworkClockTests
{
    private const string TimeServer = "https://time.example/";

    private static readonly DateTimeOffset ServerTime = new(2031, 5, 6, 7, 8, 9, TimeSpan.Zero);

    private static DateTimeOffset? NetTime => TimeManager.Instance.netTime;

    /// <summary>
    /// The header alone decides: a 503 with a good date counts, and the header's name may be in
    /// capitals. A date in ISO form, an empty one and one at the very end of the calendar are
    /// refused, and the clock then keeps its earlier value without adding the paused hour.
    /// </summary>
    [Theory]
    [InlineData(200, "Tue, 06 May 2031 07:08:09 GMT", true)]
    [InlineData(503, "Tue, 06 May 2031 07:08:09 GMT", true)]
    [InlineData(200, "2031-05-06T07:08:09Z", false)]
    [InlineData(200, "Fri, 31 Dec 9999 23:59:59 GMT", false)]
    [InlineData(200, "", false)]
    public void OnlyAWellFormedDateHeaderSetsTheClock(int status, string date, bool sets)
    {
        var game = StartClock(save => save.Settings = new GameSettings { NetTimeUrl = TimeServer });
        var before = NetTime!.Value;

        game.Web.Answers[TimeServer] = new WebResponse(status, headers: [new("DATE", date)]);
        game.Pause(TimeSpan.FromHours(1));

        Assert.Equal(sets ? ServerTime : before, NetTime!.Value, TimeSpan.FromMilliseconds(20));
    }

    /// <summary>
    /// 600 seconds at normal speed and 60 at scale 0 give exactly 660. Had the day added to the
    /// device's clock counted, the free spin, due after three hours, would be available.
    /// </summary>
    [Fact]
    public void TheClockFollowsTheFramesWithoutDriftThroughAStoppedGameAndIgnoresTheDevicesClock()
    {
        var game = StartClock();
        var start = NetTime;

        game.Wait(600);
        game.Clock.Now += TimeSpan.FromDays(1);
        Time.Scale = 0;
        game.Wait(60);

        Assert.Equal(start + TimeSpan.FromSeconds(660), NetTime);
        Assert.False(Roulette.IsNewSpinRewardAvailable());
    }

    [Fact]
    public void TheFirstDeadlinesAreWrittenOnceWhenTheClockFirstHasAValue()
    {
        var game = StartClock(save => save.Web.IsOnline = false);
        // Offline there is no time to count from, so no deadline has been written yet.
        Assert.Equal(["FirstLaunch"], game.Store.Values.Keys);

        (game.Web.IsOnline, game.Clock.Now) = (true, ServerTime);
        game.Launch();
        game.Step();
        // The hour's pause sets the clock again, but the deadlines must stay where the first value
        // put them: three hours after ServerTime for the wheel, not four.
        game.Pause(TimeSpan.FromHours(1));

        Assert.Equal(ServerTime.AddHours(3).ToUnixTimeMilliseconds().ToString(), game.Store[Roulette.RouletteKey]);
        Assert.Equal(ServerTime, Offline.LoadOfflineBonus());
        Assert.True(Gift.IsNextGiftCouldBeTaken() && Gift.Is24HoursLeft() && ThreeDiamond.IsNewRewardBecameAvailable());
    }

    /// <summary>
    /// Fractions are cut towards zero, so -01:20:10.5 reads as -01:20:10. Whether the spin is due
    /// is decided on the exact time: with one millisecond to go, the time left shows zero although
    /// the deadline is not reached. The daily reward never shows a negative time.
    /// </summary>
    [Theory]
    [InlineData("1.02:05:03.7", "1.02:05:03", false, "00:00:00")]
    [InlineData("05:06:07.8", "05:06:07", false, "05:06:07")]
    [InlineData("00:00:00.001", "00:00:00", false, "00:00:00")]
    [InlineData("00:00:00", "00:00:00", true, "00:00:00")]
    [InlineData("-01:20:10.5", "-01:20:10", true, "00:00:00")]
    public void TimeLeftKeepsDaysAndDropsFractions(string wait, string left, bool reached, string dailyLeft)
    {
        StartClock();
        // A wheel that waits two days; a daily reward never waits more than one, so one due later is due now.
        Balance.Current.rouletteData.freeSpinTimer = 2 * 24 * 60;
        Roulette.Time_SetRouletteFreeSpin(TimeSpan.Parse(wait));
        TimeManager.Instance.SaveWithNetTime(DailyReward.LastRewardDateTime, TimeSpan.Parse(wait));

        Assert.Equal((TimeSpan.Parse(left), reached), (Roulette.GetCurrentTimeDifference(), Roulette.IsNewSpinRewardAvailable()));
        Assert.Equal(TimeSpan.Parse(dailyLeft), DailyReward.GetCurrentTimeDifference());
    }

    /// <summary>
    /// A deadline one or ten years ahead is what remains after the clock has been wrong and then
    /// corrected. Without this rule the player would wait all that time.
    /// </summary>
    [Theory]
    [InlineData(Roulette.RouletteKey, 1)]
    [InlineData(Gift.GiftNextTimeKey, 10)]
    [InlineData(Gift.GiftFirstTakeTime, 1)]
    [InlineData(DailyReward.LastRewardDateTime, 10)]
    [InlineData(ThreeDiamond.TimeKey, 1)]
    [InlineData(BestDealOffer.BestDealOfferKey, 10)]
    public void ADeadlineWrittenUnderAClockThatRanAheadIsDueAndWrittenAgainFromNow(string key, int years)
    {
        // Each case sets one deadline, while the counters below put every feature into a state
        // where that deadline matters: no free spins left, a daily reward already begun and a best
        // deal running.
        var game = GameHarness.StartAt(new Stage { Baby = 2 }, save =>
        {
            save.SetDeadline(key, TimeSpan.FromDays(365 * years));
            // A chain past its first gift starts over when its day is over, which would write the next gift's time.
            (save.Store[RouletteManager.FreeSpinsCountKey], save.Store[GiftData.CurrentIndexKey]) = (0, key == Gift.GiftFirstTakeTime ? 2 : 0);
            (save.Store[DailyRewardManager.DaysCountKey], save.Store[BestDealOffer.StateKey]) = (1, 1);
        });
        game.Wait(1);

        // What being due looks like differs by feature: a spin is granted, the gift chain returns
        // from index 2 to 0, or the best deal goes from state 1 to 2.
        bool isDue = key switch
        {
            Roulette.RouletteKey => RouletteManager.Instance.FreeSpinsCount == 1,
            Gift.GiftNextTimeKey => Gift.IsNextGiftCouldBeTaken(),
            Gift.GiftFirstTakeTime => (int)game.Store[GiftData.CurrentIndexKey]! == 0,
            DailyReward.LastRewardDateTime => DailyRewardManager.Instance.canGetReward,
            ThreeDiamond.TimeKey => ThreeDiamond.IsNewRewardBecameAvailable(),
            _ => (int)game.Store[BestDealOffer.StateKey]! == 2,
        };
        Assert.True(isDue);
        // The lower bound lies slightly in the past, because the deadline may have been written at
        // any moment of the second just played.
        Assert.InRange(TimeManager.Instance.DTOLoad(key), game.Clock.Now.AddSeconds(-5), game.Clock.Now.AddDays(1));
    }

    [Fact]
    public void AfterANetworkErrorNothingIsDueAndNoDeadlineMoves()
    {
        var game = StartClock();
        game.Web.Answers[WebAddress.LocalClock] = WebResponse.NetworkError("no route");
        game.Pause(TimeSpan.FromHours(5));
        // A copy, since the store's own collection would change along with any write and the
        // comparison would prove nothing.
        var before = game.Store.Values.ToDictionary();

        Roulette.Time_SetRouletteFreeSpin(TimeSpan.FromHours(1));
        Gift.Time_SetActiveNextGiftTime(TimeSpan.FromHours(1));
        DailyReward.Time_DailyTaken();
        BestDealOffer.StartBestDealOffer();
        game.Step();

        Assert.Equal(before, game.Store.Values);
        Assert.False(HackerKiller.Instance.HaveNetTimeAndInternet() || Roulette.IsNewSpinRewardAvailable());
        // Zero here means that the time is unknown, not that the spin is due; the check above has
        // already returned false.
        Assert.Equal(TimeSpan.Zero, Roulette.GetCurrentTimeDifference());
        // The quit time is the exception: without network time it is saved from the device's
        // clock.
        Offline.SaveQuitTimeForOfflineBonus();
        Assert.Equal(game.Clock.Now, Offline.LoadOfflineBonus());
    }

    /// <summary>
    /// The first is not a number, and the second is far more milliseconds than a date can hold. The
    /// value is read twice to show that the log line is not repeated.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void ADeadlineThatIsNoMomentReadsAsNowAndIsLoggedOnce(string stored)
    {
        var game = StartClock(save => save.Store[Offline.OfflineTimeKey] = stored);

        Assert.Equal((game.Clock.Now, game.Clock.Now), (Offline.LoadOfflineBonus(), Offline.LoadOfflineBonus()));
        Assert.Single(game.Console.Lines, line => line.Contains(Offline.OfflineTimeKey));
    }

    [Fact]
    public void WhatFeaturesAskEveryFrameAllocatesNothing()
    {
        StartClock();
        var countdown = Countdown.WithHours();
        string Poll() => Roulette.IsNewSpinRewardAvailable() ? "" : countdown.Format(Roulette.GetCurrentTimeDifference());
        // This first call also builds the text. The second asks for the same second, so it can
        // return that text without allocating.
        Assert.Equal("02:59:59", Poll());

        long before = GC.GetAllocatedBytesForCurrentThread();
        Poll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Baby 1 is not offered the deal, so its state stays empty. Baby 2 starts it, going to state 1
    /// with 23 full hours left of the day, unless an earlier state such as 2 shows that it has
    /// already run.
    /// </summary>
    [Theory]
    [InlineData(1, null, null)]
    [InlineData(2, null, 1)]
    [InlineData(2, 2, 2)]
    public void ComingOnlineFetchesTheTimeAndStartsABestDealThatIsOfferedAndNeverRan(int baby, int? stateBefore, int? stateAfter)
    {
        var game = GameHarness.StartAt(
            new Stage { Baby = baby, TimedOffersSeen = false },
            save => (save.Web.IsOnline, save.Store[BestDealOffer.StateKey]) = (false, stateBefore));
        Assert.False(HackerKiller.Instance.HaveNetTimeAndInternet());

        game.Web.IsOnline = true;
        game.Wait(0.1);

        Assert.True(HackerKiller.Instance.HaveNetTimeAndInternet());
        Assert.Equal(stateAfter, game.Store[BestDealOffer.StateKey]);
        Assert.Equal(stateAfter == 1, BestDealOffer.GetCurrentTimeDifference().Hours == 23);
    }

    [Fact]
    public void AnEntryButtonIsTestedUntilShownAndThenOnlyWhenTheConnectionChanges()
    {
        var game = StartClock();
        int tests = 0;
        // The count rises before the connection is looked at, so each test is counted. The first
        // success can come on the third.
        var check = new OnlineCheck(() => ++tests >= 3 && HackerKiller.Instance.HaveNetTimeAndInternet());
        void RunFiveFrames()
        {
            for (int frame = 0; frame < 5; frame++)
            {
                game.Step();
                check.CheckEnable();
            }
        }

        RunFiveFrames();
        // The third test succeeds and switches testing off, so frames four and five add nothing.
        // Once offline, each of the next five frames tests and fails: 3 + 5 = 8.
        Assert.Equal((3, true), (tests, check.isCheckDisabled));

        game.Web.IsOnline = false;
        RunFiveFrames();
        Assert.Equal((8, false), (tests, check.isCheckDisabled));
    }

    /// <summary>The clock and the gate alone, so that no feature moves a deadline.</summary>
    private static GameHarness StartClock(Action<GameHarness>? prepare = null)
    {
        var game = new GameHarness { Scenes = [new("Clock", () => [Compose.Manager(new TimeManager()).And(new HackerKiller())])] };
        prepare?.Invoke(game);
        // Set after prepare and before the launch, so the first request made to this address
        // already gets the game's own time.
        game.Web.Answers[TimeServer] = WebResponse.FromClock(game.Clock.Now);
        game.Launch();
        // The first frame gives the clock its value, unless the test is offline, so callers can
        // read it straight away.
        game.Step();
        return game;
    }
}
