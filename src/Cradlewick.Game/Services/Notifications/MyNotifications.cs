using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Platform.Notifications;
using static Cradlewick.Game.Data.NotificationData;

namespace Cradlewick.Game.Services.Notifications;

/// <summary>Schedules the reminders whenever the player leaves, and clears them at the next start.</summary>
public sealed class MyNotifications : Singleton<MyNotifications>
{
    private const string ScheduledKey = "HasNotifications";
    private const int FirstHour = 11;
    private const int LastHour = 21;

    private static readonly NotificationChannel Channel = new("default_channel", "Default Channel", true, "Generic notifications");

    public required IReadOnlyList<NotificationData> notificationData;

    private static INotificationService Service => Engine.Host.Notifications;

    public void InitializeAndroid()
    {
        Service.RegisterChannel(Channel);
        if (Prefs.GetInt(ScheduledKey) != 1)
            return;

        Service.CancelAll();
        Prefs.SetInt(ScheduledKey, 0);
    }

    /// <summary>Replaces the schedule. A reminder that would fall into the night or the morning is left out.</summary>
    public void SetDataAndroid()
    {
        Log.Info("Set notifications timer");
        Service.CancelAll();
        foreach (var template in notificationData)
        {
            if (Time.DeviceLocalNow + DelayOf(template.type) is { Hour: >= FirstHour and <= LastHour } fireTime)
            {
                string text = LLG.Get(template.descriptionData);
                Service.Schedule(new Notification(template.title, text, template.smallIconId, template.largeIconId, fireTime), Channel.Id);
            }
        }

        Prefs.SetInt(ScheduledKey, 1);
    }

    protected override void Initialize() => InitializeAndroid();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SetDataAndroid();
    }

    protected override void OnQuit() => SetDataAndroid();

    private static TimeSpan? DelayOf(NotifcationType type) => type switch
    {
        NotifcationType.checkYourChild => TimeSpan.FromMinutes(120),
        NotifcationType.checkYourMom => TimeSpan.FromMinutes(240),
        NotifcationType.childGrowing => TimeSpan.FromMinutes(480),
        NotifcationType.momMissYou => TimeSpan.FromMinutes(960),
        // The other three follow feature timers, which cannot be read without the network time.
        _ when TimeManager.Existing?.netTime is null => null,
        // A gift or a spin is promised only to a player who has met the feature.
        NotifcationType.giftWaitYou when !ProgressGate.Reached(FirebaseParser.Instance.giftData.weekToShow) => null,
        NotifcationType.freeSpinAvailable when !ProgressGate.Reached(FirebaseParser.Instance.rouletteData.weekToShow) => null,
        NotifcationType.giftWaitYou => TimeManager.Gift.GetCurrentTimeToNextGiftDifference(),
        NotifcationType.freeSpinAvailable => TimeManager.Roulette.GetCurrentTimeDifference(),
        // Once the seven days are claimed there is nothing left to remind of.
        NotifcationType.getYourReward when DailyRewardManager.InstanceOrNull is { IsFinished: true } => null,
        NotifcationType.getYourReward => DailyRewardDelay(),
        _ => null,
    };

    private static TimeSpan DailyRewardDelay()
    {
        if (!ProgressGate.Reached(FirebaseParser.Instance.dailyData.weekToShow))
            return TimeSpan.FromMinutes(18000);

        var left = TimeManager.DailyReward.GetCurrentTimeDifference();
        return left < TimeSpan.FromMinutes(10) ? TimeSpan.FromMinutes(1440) : left;
    }
}
