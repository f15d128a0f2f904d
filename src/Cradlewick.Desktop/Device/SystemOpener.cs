using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Cradlewick.Desktop;

/// <summary>
/// Hands a page or a mail to the desktop's own opener, and tells whether it took it: xdg-open on Linux and the other Unix desktops,
/// open on macOS, the shell's handler of the address on Windows.
/// </summary>
/// <remarks>The address goes as the opener's one argument, never into a command line.</remarks>
internal static class SystemOpener
{
    /// <summary>
    /// An opener that fails does so at once: one without a mail program or a browser gives up in a fraction of a second. One that is
    /// still at work after this long has started a program for the address, which counts as opened.
    /// </summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    public static bool Open(string url) =>
        CommandFor(ThisDesktop.Platform, url) is { } command ? Run(command, Settling) : SDL3.SDL_OpenURL(url);

    /// <returns>How to open the address on that desktop; null where the shell's own handler takes it and answers for itself.</returns>
    public static ProcessStartInfo? CommandFor(OSPlatform desktop, string url)
    {
        if (desktop == OSPlatform.Windows)
            return null;
        var command = new ProcessStartInfo(desktop == OSPlatform.OSX ? "open" : "xdg-open") { UseShellExecute = false };
        command.ArgumentList.Add(url);
        return command;
    }

    /// <returns>Whether the opener ended well, or was still at work after <paramref name="settling"/>; false where it could not start.</returns>
    public static bool Run(ProcessStartInfo command, TimeSpan settling)
    {
        try
        {
            using var opener = Process.Start(command)!;
            return !opener.WaitForExit(settling) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
