using System.Runtime.ExceptionServices;
using Cradlewick.Desktop.Rendering;
using Cradlewick.Desktop.Windowing;
using Cradlewick.Platform.Ads;
using Cradlewick.Platform.Analytics;
using Cradlewick.Scenes;

namespace Cradlewick.Desktop;

/// <summary>Puts the window, the data folder and the local services together, and plays until the player quits.</summary>
internal static class DesktopGame
{
    /// <exception cref="StartupException">
    /// Something the game needs is missing; the save has not been changed, unless it was damaged and has been restored from its copy.
    /// </exception>
    /// <param name="signals">Told to end before the window is open, the game closes what it has opened and quits.</param>
    public static void Run(string dataDir, bool isDevMode, QuitSignals signals)
    {
        using var folder = DataFolder.Open(dataDir);
        var settings = SettingsFile.Read(folder.PathOf(SettingsFile.Name));
        using var log = new GameLog(folder.PathOf(GameLog.Name), isDevMode ? Console.Out : null);

        // The save is read while the display and OpenGL start, which leaves the main thread waiting on the driver.
        var opening = Task.Run(() => SqliteStore.Open(folder.Root, log));
        if (signals.IsRaised)
        {
            opening.GetAwaiter().GetResult().Dispose();
            return;
        }

        Engine engine = null!;
        using var web = new HttpWeb(settings, action => engine.MainThread.Post(action));
        var device = new DesktopDevice();
        using var events = new EventFile(folder.PathOf("events.jsonl"));
        var reminders = new DesktopReminders(folder.PathOf("reminders.json"), TimeProvider.System, DesktopNotifier.Show);
        var remote = new RemoteDocuments(folder, web);
        var fonts = new FontLibrary();

        // So is the title's scene built, and the current heroine's models begun, on a thread of their own; the game goes on on
        // the main thread once the window is open.
        var beginning = new Beginning(() =>
        {
            var host = new Host
            {
                Store = opening.GetAwaiter().GetResult(),
                Clock = TimeProvider.System,
                Log = log,
                Device = device,
                Web = web,
                Settings = settings,
                Content = ContentFolder.Shipped,
                Fonts = fonts,
                IsDevMode = isDevMode,
                RemoteConfig = remote.OpenConfig(settings.RemoteConfigUrl),
                Database = remote.OpenDatabase(),
                Ads = new HouseAds(),
                Analytics = AnalyticsServices.Local(events.Record),
                Notifications = reminders,
            };

            // Left to the collector's judgement: a forced collection would be a visible hitch once a minute.
            host.Memory.ReleaseRequested += () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);

            engine = new Engine(host, SceneList.All, Random.Shared.Next());
            engine.Start();
        });

        using var window = OpenWindow(fonts, beginning, opening);
        using var store = opening.GetAwaiter().GetResult();
        beginning.Wait();

        var loop = new GameLoop(window, signals);
        device.LinkOpened += loop.NoteLinkOpened;
        loop.WhilePaused += reminders.ShowDue;
        loop.Run(engine);
    }

    /// <summary>Opens the window; should that fail, closes the save that was being opened beside it, once the game has begun.</summary>
    private static GameWindow OpenWindow(FontLibrary fonts, Beginning beginning, Task<SqliteStore> opening)
    {
        try
        {
            return new GameWindow(ContentFolder.Shipped, fonts: fonts);
        }
        catch
        {
            beginning.WaitOut();
            opening.ContinueWith(task =>
            {
                if (task.IsCompletedSuccessfully)
                    task.Result.Dispose();
            }).Wait();
            fonts.Dispose();
            throw;
        }
    }

    /// <summary>Opens the game's first scene on a thread of its own, while the main thread opens the window.</summary>
    private sealed class Beginning
    {
        // As much as the main thread has, for the nesting of the scene's objects.
        private const int StackSize = 8 << 20;

        private readonly Thread thread;
        private ExceptionDispatchInfo? fault;

        public Beginning(Action begin)
        {
            thread = new Thread(
                () =>
                {
                    try
                    {
                        begin();
                    }
                    catch (Exception exception)
                    {
                        fault = ExceptionDispatchInfo.Capture(exception);
                    }
                },
                StackSize)
            {
                Name = "Beginning",
                IsBackground = true,
            };
            thread.Start();
        }

        /// <summary>Waits until the scene is open; what went wrong on the way is thrown here.</summary>
        public void Wait()
        {
            thread.Join();
            fault?.Throw();
        }

        /// <summary>Waits until it has ended, whatever came of it: the game will not go on.</summary>
        public void WaitOut() => thread.Join();
    }
}
