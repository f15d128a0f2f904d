using System.Runtime.InteropServices;
using SDL;

namespace Cradlewick.Desktop;

/// <summary>The computer the game runs on.</summary>
/// <param name="opener">Stands in for the system's opener (<see cref="SystemOpener"/>).</param>
public sealed class DesktopDevice(Func<string, bool>? opener = null) : IDevice
{
    /// <summary>A page or a mail has been handed over, so the player is about to leave the window.</summary>
    public event Action? LinkOpened;

    public string SystemLanguage => field ??= PreferredLanguage();

    public string Model => $"{RuntimeInformation.OSArchitecture} computer";

    public string Name => Environment.MachineName;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public long SystemMemoryMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public bool OpenUrl(string url)
    {
        if (!WebAddress.CanOpen(url) || !(opener ?? SystemOpener.Open)(url))
            return false;

        LinkOpened?.Invoke();
        return true;
    }

    /// <summary>A computer has nothing to vibrate.</summary>
    public void Vibrate(HapticKind kind) { }

    // The program runs in the invariant culture, so .NET does not know the system's language.
    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL3.SDL_free(locales);
        return language?.ToLowerInvariant() ?? "en";
    }
}
