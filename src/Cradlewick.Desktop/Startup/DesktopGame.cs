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

        using var window = OpenWindow(opening);
        using var store = opening.GetAwaiter().GetResult();

        Engine engine = null!;
        using var web = new HttpWeb(settings, action => engine.MainThread.Post(action));
        var loop = new GameLoop(window, signals);
        var device = new DesktopDevice();
        device.LinkOpened += loop.NoteLinkOpened;

        using var events = new EventFile(folder.PathOf("events.jsonl"));
        var reminders = new DesktopReminders(folder.PathOf("reminders.json"), TimeProvider.System, DesktopNotifier.Show);
        loop.WhilePaused += reminders.ShowDue;

        var remote = new RemoteDocuments(folder, web);
        var host = new Host
        {
            Store = store,
            Clock = TimeProvider.System,
            Log = log,
            Device = device,
            Web = web,
            Settings = settings,
            Content = ContentFolder.Shipped,
            Fonts = window.Fonts,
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
        loop.Run(engine);
    }

    /// <summary>Opens the window; should that fail, closes the save that was being opened beside it.</summary>
    private static GameWindow OpenWindow(Task<SqliteStore> opening)
    {
        try
        {
            return new GameWindow(ContentFolder.Shipped);
        }
        catch
        {
            opening.ContinueWith(task =>
            {
                if (task.IsCompletedSuccessfully)
                    task.Result.Dispose();
            }).Wait();
            throw;
        }
    }
}
