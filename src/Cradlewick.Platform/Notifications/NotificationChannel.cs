namespace Cradlewick.Platform.Notifications;

/// <summary>A group of reminders that share a name and an importance.</summary>
public sealed record NotificationChannel(string Id, string Name, bool HighImportance, string Description);
