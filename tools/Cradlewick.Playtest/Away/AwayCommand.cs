using System.Collections.Concurrent;
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cradlewick.Desktop;
using SDL;
using static SDL.SDL3;

namespace Cradlewick.Playtest.Away;

/// <summary>
/// Runs the shipped program in this process and sends its window out of sight and back, as a desktop does, checking each time that
/// the game pauses and resumes. Nothing outside a program can minimise its window under Wayland, so this works there too.
/// </summary>
internal static unsafe class AwayCommand
{
    private const string Paused = "Set notifications timer";
    private const string Resumed = "OFFLINE BONUS: SSSSSS 1";

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan HeroineBuilt = TimeSpan.FromSeconds(10);

    private static readonly ConcurrentQueue<SDL_EventType> WindowEvents = new();
    private static string? driver;

    public static Command Create()
    {
        var picture = new Option<string?>("--picture")
        {
            Description = "Where to write a picture of the screen once the game is playable, taken with weston-screenshooter.",
        };
        var command = new Command("away", "Hides the real program's window in the ways a desktop does and checks that the game pauses.")
        {
            picture,
        };
        command.SetAction(given => Run(given.GetValue(picture)));
        return command;
    }

    private static int Run(string? picture)
    {
        // A save past the consent dialog, whose answer the start would otherwise wait for, in the middle of a pregnancy.
        var rehearsal = GameHarness.StartAt(new Stage { Week = 24, Hearts = 12_300 });
        rehearsal.Wait(1);
        using var program = new RealProgram(rehearsal.Store);
        var log = new LogWatch(Path.Combine(program.DataDir, GameLog.Name));
        string? fault = null;
        var player = new Thread(() => fault = Leave(log, picture)) { IsBackground = true };
        player.Start();

        int exitCode = (int)typeof(DesktopGame).Assembly.EntryPoint!.Invoke(null, [new[] { "--data-dir", program.DataDir }])!;
        player.Join();
        Console.WriteLine($"Shown by SDL's {driver} driver.");
        Console.WriteLine($"The window's events once the game was playable: {string.Join(", ", WindowEvents)}");
        if (fault is not null || exitCode != 0)
        {
            Console.WriteLine(fault ?? $"The program ended with {exitCode}.");
            return 1;
        }

        Console.WriteLine("The game paused while out of sight and while minimised, and resumed when it was back.");
        return 0;
    }

    /// <summary>Waits until the game is playable, hides it and brings it back, and then quits it as the window's close would.</summary>
    /// <returns>What went wrong, if anything.</returns>
    private static string? Leave(LogWatch log, string? picture)
    {
        try
        {
            if (!log.WaitFor("Scene Loading unloaded", LongestStart))
                return "The program did not become playable.";
            OnMainThread(&StartWatching, 0);
            if (picture is not null)
                TakePicture(picture);

            // Reported so by SDL where the desktop says that the window is out of sight, as Wayland's compositors do.
            OnMainThread(&Report, (nint)SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED);
            if (!log.WaitFor(Paused, LongestAnswer))
                return "The game did not pause when its window was reported occluded.";
            OnMainThread(&Report, (nint)SDL_EventType.SDL_EVENT_WINDOW_EXPOSED);
            if (!log.WaitFor(Resumed, LongestAnswer))
                return "The game did not resume when its window was exposed again.";

            // Last, since a compositor that minimises a window may not let a program bring it back.
            OnMainThread(&Minimise, 0);
            return log.WaitFor(Paused, LongestAnswer) ? null : "The game did not pause when its window was minimised.";
        }
        catch (Exception e) when (e is Win32Exception or IOException or InvalidOperationException)
        {
            return $"No picture of the screen: {e.Message}";
        }
        finally
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }
    }

    private static void OnMainThread(delegate* unmanaged[Cdecl]<nint, void> action, nint argument) =>
        SDL_RunOnMainThread(action, argument, true);

    /// <summary>Writes a picture of weston's screen, once the heroine has been built, which weston takes at its next repaint.</summary>
    private static void TakePicture(string path)
    {
        Thread.Sleep(HeroineBuilt);
        var folder = Directory.CreateTempSubdirectory("cradlewick-picture-");
        try
        {
            using (var shooter = Process.Start(new ProcessStartInfo("weston-screenshooter") { WorkingDirectory = folder.FullName })!)
                shooter.WaitForExit();
            File.Move(Directory.GetFiles(folder.FullName, "*.png").Single(), path, overwrite: true);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Minimise(nint unused)
    {
        using var windows = SDL_GetWindows();
        for (int i = 0; windows is not null && i < windows.Count; i++)
            SDL_MinimizeWindow(windows[i]);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Report(nint type)
    {
        using var windows = SDL_GetWindows();
        for (int i = 0; windows is not null && i < windows.Count; i++)
        {
            var reported = new SDL_Event { window = new() { type = (SDL_EventType)type, windowID = SDL_GetWindowID(windows[i]) } };
            SDL_PushEvent(&reported);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StartWatching(nint unused)
    {
        driver = SDL_GetCurrentVideoDriver();
        SDL_AddEventWatch(&Watch, 0);
    }

    /// <summary>Records the window's events as SDL queues them, whoever sent them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint unused, SDL_Event* e)
    {
        if (e->Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            WindowEvents.Enqueue(e->Type);
        return true;
    }
}
