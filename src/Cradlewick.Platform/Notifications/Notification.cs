namespace Cradlewick.Platform.Notifications;

/// <summary>One reminder and the moment it is due.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime);
