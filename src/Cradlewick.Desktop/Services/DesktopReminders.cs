using System.Text.Json;
using Cradlewick.Platform.Notifications;

namespace Cradlewick.Desktop;

/// <summary>Keeps the reminders' schedule in a file, and shows those that fall due while the game is out of sight.</summary>
public sealed class DesktopReminders(string path, TimeProvider clock, Action<Notification> show) : ReminderSchedule
{
    private DateTimeOffset checkedUntil;

    /// <summary>Call while the window is minimised or out of sight. A reminder that was overdue when the player left is not shown.</summary>
    public void ShowDue()
    {
        var now = clock.GetUtcNow();
        foreach (var reminder in Scheduled)
        {
            if (reminder.FireTime > checkedUntil && reminder.FireTime <= now)
                show(reminder);
        }

        checkedUntil = now;
    }

    protected override void OnChanged()
    {
        checkedUntil = clock.GetUtcNow();
        try
        {
            DataFile.WriteText(path, JsonSerializer.Serialize(Scheduled, JsonSerializerOptions.Web));
        }
        catch (Exception e) when (FileFault.Is(e))
        {
            // The schedule in memory still serves this run.
        }
    }
}
