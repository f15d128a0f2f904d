namespace Cradlewick.Platform.Notifications;

/// <summary>Shows reminders on the device while the player is away from the game.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Schedule(Notification notification, string channelId);
}
