using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cradlewick.Desktop;

/// <summary>
/// Tells the player in one line why the game will not start: on standard error, and in a message box where nothing reads it,
/// as when the game was started from the desktop.
/// </summary>
internal static unsafe partial class Refusal
{
    private const int StandardErrorHandle = -12;
    private const int DiskFile = 1, Pipe = 3;

    public static void Show(string line)
    {
        Console.Error.WriteLine(line);
        if (!IsErrorRead())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Cradlewick", line, null);
    }

    /// <summary>Whether standard error reaches a terminal, a pipe or a file, where someone may read it.</summary>
    private static bool IsErrorRead()
    {
        // A Windows program with a window of its own has no console, and no standard error unless one was handed to it.
        if (OperatingSystem.IsWindows())
            return GetFileType(GetStdHandle(StandardErrorHandle)) is DiskFile or Pipe;

        // Started from the desktop, it writes to nothing or into the system's journal.
        if (OperatingSystem.IsLinux())
            return new FileInfo("/proc/self/fd/2").LinkTarget is { } target && target != "/dev/null" && !target.StartsWith("socket:", StringComparison.Ordinal);

        // The Finder hands a program neither a terminal nor the variable that names one.
        return !Console.IsErrorRedirected || Environment.GetEnvironmentVariable("TERM") is not null;
    }

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32")]
    private static partial int GetFileType(nint file);
}
