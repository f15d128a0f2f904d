/*
 * Plays the daily reward through a simulated game and checks what is paid, counted and reported as
 * days go by. Start boots a game with a number of days already claimed and, for any number above
 * zero, a stored deadline for the next one. The tests then click the panel's buttons, move time
 * with Wait or Restart, and read DailyRewardManager and the harness. PayInDiamonds overwrites the
 * shared balance so that the diamond total tells which days were paid.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Tests.Rewards;

public class DailyRewardTests
{
    private const string Open = "OpenDailyRewardPanelButton";
    private const string Take = "DailyRewardPanel/GetRewardButton";
    private const string TakeX2 = "DailyRewardPanel/GetRewardX2Button";

    private static DailyRewardManager Daily => DailyRewardManager.Instance;

    /// <summary>
    /// Each pass claims one day and then crosses 24 hours in two steps, 23 and 1. The direct
    /// GetReward call after 23 hours must leave the count alone, which shows that the manager
    /// itself refuses an early claim, not just the button.
    /// </summary>
    [Fact]
    public void SevenDaysArePaidADayApartAndThereIsNoEighth()
    {
        var game = Start(daysClaimed: 0);

        for (int day = 0; day < 7; day++)
        {
            // Set again on every pass, because the amounts must also hold after the restart that
            // ended the previous one.
            PayInDiamonds();
            if (day > 0)
                game.ClickWhenOffered(Open);
            // The second click must add nothing: a day paid twice would push the total above 28.
            game.ClickWhenOffered(Take, times: 2);

            game.Restart(away: TimeSpan.FromHours(23));
            Daily.GetReward(1);
            Assert.Equal(day + 1, Daily.dailyRewardDaysCount);
            game.Restart(away: TimeSpan.FromHours(1));
        }

        game.ClickWhenOffered(Open);
        game.Wait(3);
        Daily.GetReward(1);

        Assert.Equal(1 + 2 + 3 + 4 + 5 + 6 + 7, game.Diamonds);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], game.Reported("daily_claim").Select(claim => (int)claim["daily_id"]));
        Assert.False(game.IsShown(Take) || game.IsShown(TakeX2));
    }

    [Fact]
    public void TheDayStaysClaimableUntilAVideoIsWatchedToItsEnd()
    {
        // Two days claimed means that the day at index 2 is due. It pays 3 diamonds, so the
        // watched video brings 6, and its stored flag carries the index 2.
        var game = Start(daysClaimed: 2);
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.CloseAd();
        Assert.Equal(0, game.Diamonds);
        Assert.True(game.Get<Animator>(Open).GetBool("IsShow"));

        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.WatchVideo();

        Assert.Equal(2 * 3, game.Diamonds);
        Assert.Equal(0, game.Store["canGetReward_2"]);
        Assert.Equal(true, Assert.Single(game.Reported("daily_claim"))["is_x2"]);
        Assert.False(game.Get<Animator>(Open).GetBool("IsShow"));
    }

    /// <summary>
    /// With the clock kept, the claim counts as the third day and the fourth is not due. With the
    /// clock lost, the count stays at 2 and the same day remains due.
    /// </summary>
    [Theory]
    [InlineData(false, 3, false)]
    [InlineData(true, 2, true)]
    public void AVideoThatOutlastsTheConnectionNeverMakesTheNextDayDue(bool losesClock, int daysClaimed, bool isDue)
    {
        var game = Start(daysClaimed: 2);
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.Web.IsOnline = false;
        if (losesClock)
            TimeManager.Instance.ManualGetNetTime();
        game.WatchVideo();

        game.Web.IsOnline = true;
        game.Wait(1);

        Assert.Equal((daysClaimed, isDue), (Daily.dailyRewardDaysCount, Daily.IsDue));
    }

    [Fact]
    public void ALateRevealOffersNothingOnADayThatIsNotReady()
    {
        var game = Start(daysClaimed: 6);
        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(TakeX2);
        game.WatchVideo();
        game.ClickWhenOffered(Open);

        // Checked frame by frame, because a button that appeared briefly would escape a single
        // check at the end.
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.False(game.IsShown(Take));
        }
    }

    [Fact]
    public void AnOpenPanelCountsDownAndThenOffersTheDay()
    {
        var game = Start(daysClaimed: 1, dueIn: TimeSpan.FromSeconds(30));
        game.ClickWhenOffered(Open);
        // The prefix accepts 20 to 29 seconds, since some frames have already passed of the 30.
        Assert.StartsWith("00:00:2", game.TextOf("DailyRewardPanel/Timer"));
        Assert.Equal(("Taken", "Day 2"), (Status(0), Status(1)));

        game.Wait(30);

        Assert.Equal("Today", Status(1));
        Assert.True(game.CanClick(TakeX2));

        string Status(int slot) => game.TextOf($"DailyRewardPanel/Slot{slot}/Status");
    }

    [Fact]
    public void ADayThatComesDueWhileTheGameStaysOpenCallsForAttention()
    {
        var game = Start(daysClaimed: 1, dueIn: TimeSpan.FromSeconds(30));
        game.Wait(3);
        Assert.False(game.Get<Animator>(Open).GetBool("IsShow"));

        game.Wait(30);
        Assert.True(game.Get<Animator>(Open).GetBool("IsShow"));

        game.ClickWhenOffered(Open);
        game.ClickWhenOffered(Take);
        // The claim has just started a new wait. It is cut to 10 seconds here, so 3 seconds still
        // leave the day closed and 10 more pass the deadline.
        game.SetDeadline(TimeManager.DailyReward.LastRewardDateTime, TimeSpan.FromSeconds(10));
        game.Wait(3);
        Assert.False(game.Get<Animator>(Open).GetBool("IsShow"));

        game.Wait(10);
        Assert.True(game.Get<Animator>(Open).GetBool("IsShow"));
    }

    /// <summary>
    /// Without dueIn the deadline lies an hour in the past, so the next day is ready at once. With
    /// no days claimed no deadline is stored at all.
    /// </summary>
    private static GameHarness Start(int daysClaimed, TimeSpan? dueIn = null)
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2 }, game =>
        {
            game.Store[DailyRewardManager.DaysCountKey] = daysClaimed;
            if (daysClaimed > 0)
                game.SetDeadline(TimeManager.DailyReward.LastRewardDateTime, dueIn ?? TimeSpan.FromHours(-1));
        });
        PayInDiamonds();
        return game;
    }

    /// <summary>
    /// The day at index n pays n + 1 diamonds, so all seven come to 28.
    /// </summary>
    private static void PayInDiamonds()
    {
        foreach (var (day, reward) in Balance.Current.dailyData.rewards.Index())
            (reward.rewardType, reward.value) = (RewardType.Diamonds, day + 1);
    }
}
