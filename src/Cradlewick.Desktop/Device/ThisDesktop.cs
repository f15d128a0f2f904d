using System.Runtime.InteropServices;

namespace Cradlewick.Desktop;

/// <summary>The kind of desktop the game runs on, by which its own programs for pages, mails and reminders are chosen.</summary>
internal static class ThisDesktop
{
    public static OSPlatform Platform { get; } =
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OperatingSystem.IsFreeBSD() ? OSPlatform.FreeBSD
        : OSPlatform.Linux;
}
