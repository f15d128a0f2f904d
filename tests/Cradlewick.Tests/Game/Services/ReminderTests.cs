/*
 * Checks which reminders are handed to the platform when the player leaves, and how the desktop
 * keeps and shows them. The game tests set timers or the clock on a GameHarness, pause the engine,
 * and then read game.Reminders.Scheduled, matching reminders by their localized text. The desktop
 * tests drive DesktopReminders directly with a ManualClock and a schedule file in a temporary
 * folder. The last test follows the support mail from the call to the link that the device is
 * asked to open.
 */
using Cradlewick.Desktop;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Notifications;
using Cradlewick.Platform.Notifications;

namespace Cradlewick.Tests.Game.Services;

public class ReminderTests
{
    /// <summary>
    /// The hour of leaving decides which fixed reminders still fit into the day: 8.9 gives two,
    /// 13.9 gives three and 20.5 only one. The comparison is by sequence, so each row must list its
    /// types in the order they are scheduled.
    /// </summary>
    [Theory]
    [InlineData(20.5, new[] { "momMissYou" })]
    [InlineData(8.9, new[] { "checkYourMom", "childGrowing" })]
    [InlineData(13.9, new[] { "checkYourMom", "checkYourChild", "childGrowing" })]
    public void LeavingWithoutNetworkTimeSchedulesTheFixedRemindersThatFallIntoTheDay(double hour, string[] expected)
    {
        var game = GameHarness.Start(prepare => prepare.Web.IsOnline = false);
        game.Clock.Now = new DateTimeOffset(game.Clock.Now.Date, TimeSpan.Zero).AddHours(hour);
        game.Engine.SetPaused(true);
        game.Engine.Quit();
        Assert.Equal(expected.Select(type => LLG.Get($"reminders.{type}")), game.Reminders.Scheduled.Select(reminder => reminder.Text));

        // Coming back must clear what leaving scheduled, and the stored flag has to return to 0
        // with it.
        game.Boot();
        Assert.Empty(game.Reminders.Scheduled);
        Assert.Equal(0, game.Store["HasNotifications"]);
    }

    /// <summary>
    /// With a daily reward 90 minutes away the reminder fires in 90 minutes, but with one only 5
    /// minutes away it moves to 1440, a full day. Seven claimed days give no such reminder at
    /// either distance, which the rows write as null.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 18000)]
    [InlineData(2, 90, 90)]
    [InlineData(2, 5, 1440)]
    [InlineData(2, 90, null, 7)]
    [InlineData(2, 5, null, 7)]
    public void TheTimerRemindersFollowTheirFeatures(int baby, int minutesToDaily, int? expectedMinutes, int daysClaimed = 1)
    {
        var game = GameHarness.StartAt(new Stage { Baby = baby }, game => game.Store[DailyRewardManager.DaysCountKey] = daysClaimed);
        TimeManager.Gift.Time_SetActiveNextGiftTime(TimeSpan.FromMinutes(30));
        TimeManager.Roulette.Time_SetRouletteFreeSpin(TimeSpan.FromMinutes(60));
        TimeManager.Instance.SaveWithNetTime(TimeManager.DailyReward.LastRewardDateTime, TimeSpan.FromMinutes(minutesToDaily));
        // The value 18000 marks the first row and also picks its late hour, 23 instead of 12.
        // Changing that number in the row means changing it here too.
        game.Clock.Now = new DateTimeOffset(game.Clock.Now.Date, TimeSpan.Zero).AddHours(expectedMinutes == 18000 ? 23 : 12);
        game.Engine.SetPaused(true);

        // Rounds to whole minutes so that a small drift in the fire time does not matter, and
        // gives null when no scheduled text matches.
        double? MinutesTo(string type) => game.Reminders.Scheduled.Find(each => each.Text == LLG.Get($"reminders.{type}")) is { } found
            ? Math.Round((found.FireTime - game.Clock.Now).TotalMinutes)
            : null;
        Assert.Equal(expectedMinutes, MinutesTo("getYourReward"));
        Assert.Equal(game.Clock.Now.Hour == 12 ? (30, 60) : (null, null), (MinutesTo("giftWaitYou"), MinutesTo("freeSpinAvailable")));
    }

    /// <summary>
    /// Both timers run in every row, so only the week makes the difference: the gift joins between
    /// weeks 5 and 6, the spin somewhere after 6 and by 14.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(14, true, true)]
    public void OnlyAFeatureThePlayerHasMetGetsAReminder(int week, bool gift, bool spin)
    {
        var game = GameHarness.StartAt(new Stage { Week = week });
        TimeManager.Gift.Time_SetActiveNextGiftTime(TimeSpan.FromMinutes(30));
        TimeManager.Roulette.Time_SetRouletteFreeSpin(TimeSpan.FromMinutes(60));
        game.Clock.Now = new DateTimeOffset(game.Clock.Now.Date, TimeSpan.Zero).AddHours(12);
        game.Engine.SetPaused(true);

        bool IsScheduled(string type) => game.Reminders.Scheduled.Exists(each => each.Text == LLG.Get($"reminders.{type}"));
        Assert.Equal((gift, spin), (IsScheduled("giftWaitYou"), IsScheduled("freeSpinAvailable")));
    }

    [Fact]
    public void TheDesktopShowsAReminderOnceWhenItFallsDueWhileThePlayerIsAway()
    {
        using var folder = new TempFolder();
        var (clock, shown) = (new ManualClock(), new List<string>());
        var reminders = new DesktopReminders(folder.PathOf("reminders.json"), clock, reminder => shown.Add(reminder.Text));
        reminders.RegisterChannel(new NotificationChannel("channel", "", true, ""));
        foreach (int hours in new[] { -1, 2, 9 })
            reminders.Schedule(new Notification("", $"in {hours}", "", "", clock.Now.AddHours(hours)), "channel");

        // Asks at hours 0, 1, 2 and 3. The reminder for hour 2 is due at the last two calls but
        // may appear once; the one already past is not shown, and the one for hour 9 stays in the
        // file.
        for (int hour = 0; hour < 4; hour++, clock.Now += TimeSpan.FromHours(1))
            reminders.ShowDue();

        Assert.Equal(["in 2"], shown);
        Assert.Contains("in 9", File.ReadAllText(folder.PathOf("reminders.json")));
    }

    [Fact]
    public async Task APipeInPlaceOfTheScheduleDoesNotHoldTheGame()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf("reminders.json");
        OddFile.Make(path, "pipe");
        var reminders = new DesktopReminders(path, new ManualClock(), _ => { });
        reminders.RegisterChannel(new NotificationChannel("channel", "", true, ""));

        // Runs on another thread because opening a pipe with nobody at the other end can block,
        // and that would hang the test instead of failing it.
        var scheduling = Task.Run(() => reminders.Schedule(new Notification("", "soon", "", "", DateTimeOffset.UnixEpoch), "channel"));
        bool isDone = await Task.WhenAny(scheduling, Task.Delay(TimeSpan.FromSeconds(10))) == scheduling;
        // Frees the stuck task before the assertion fails, so that no blocked thread outlives the
        // test.
        if (!isDone)
            OddFile.Unblock(path);

        Assert.True(isDone);
        Assert.Contains("soon", File.ReadAllText(path));
    }

    [Fact]
    public void TheSupportMailDescribesTheDeviceInALinkThatMayBeOpened()
    {
        // The plus and ampersand would change the meaning of the link if they were left raw, so
        // the expected body holds them as %2B and %26.
        var game = GameHarness.Start(prepare => prepare.Store["countryCode"] = "A+&b");
        ContactUsManager.Instance.ContactUsCall();

        string link = Assert.Single(game.Device.OpenedUrls);
        Assert.Equal(
            "mailto:?subject=Cradlewick&body=%0A-------------------%0ADevice%3A%20Test%20model%20Test%20device%0A"
            + "iOS%2FAndroid%20version%3A%20Test%20system%0AApp%20version%3A%201.0.0%0ARegion%3A%20A%2B%26b%0AADID%3A%20",
            link);
        Assert.True(WebAddress.CanOpen(link));
    }
}
