using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Cradlewick.Platform.Notifications;

namespace Cradlewick.Desktop;

/// <summary>Hands a reminder to the desktop's own notifier: notify-send on Linux, osascript on macOS, a toast from Windows PowerShell on Windows.</summary>
/// <remarks>The reminder's title and text go as arguments or in the environment, never into a command line or a script.</remarks>
internal static class DesktopNotifier
{
    public const string TitleVariable = "CRADLEWICK_REMINDER_TITLE";
    public const string TextVariable = "CRADLEWICK_REMINDER_TEXT";

    private static readonly Lazy<string> EncodedToast = new(() =>
    {
        using var script = typeof(DesktopNotifier).Assembly.GetManifestResourceStream("Cradlewick.Toast.ps1")!;
        return Convert.ToBase64String(Encoding.Unicode.GetBytes(new StreamReader(script).ReadToEnd()));
    });

    public static void Show(Notification reminder)
    {
        if (CommandFor(ThisDesktop.Platform, reminder) is not { } command)
            return;
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop lacks its notifier.
        }
    }

    /// <returns>How to show the reminder on that desktop; null where there is no way known.</returns>
    public static ProcessStartInfo? CommandFor(OSPlatform desktop, Notification reminder)
    {
        if (desktop == OSPlatform.Linux || desktop == OSPlatform.FreeBSD)
            return Command("notify-send", ["--app-name=Cradlewick", "--", reminder.Title, reminder.Text]);
        if (desktop == OSPlatform.OSX)
        {
            // The script takes its title and text from the arguments after it, which its run handler is given as a list.
            return Command("osascript",
                ["-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)", "-e", "end run",
                    "--", reminder.Title, reminder.Text]);
        }

        if (desktop != OSPlatform.Windows)
            return null;
        var toast = Command("powershell.exe", ["-NoProfile", "-NonInteractive", "-EncodedCommand", EncodedToast.Value]);
        toast.Environment[TitleVariable] = reminder.Title;
        toast.Environment[TextVariable] = reminder.Text;
        return toast;
    }

    private static ProcessStartInfo Command(string program, string[] arguments)
    {
        // No console window flashes up beside the game on Windows.
        var command = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        foreach (string argument in arguments)
            command.ArgumentList.Add(argument);
        return command;
    }
}
