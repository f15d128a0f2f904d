namespace Cradlewick.Platform.Notifications;

/// <summary>Keeps the reminders in memory. Whoever hosts the game decides how the due ones are shown.</summary>
public class ReminderSchedule : INotificationService
{
    private readonly HashSet<string> channels = [];

    public List<Notification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void CancelAll()
    {
        Scheduled.Clear();
        OnChanged();
    }

    /// <summary>A reminder on a channel that was never registered is dropped.</summary>
    public void Schedule(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            return;

        Scheduled.Add(notification);
        OnChanged();
    }

    protected virtual void OnChanged() { }
}
