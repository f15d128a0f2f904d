using Cradlewick.Desktop;
using Cradlewick.Desktop.Windowing;
using Cradlewick.Platform.Ads;
using Cradlewick.Platform.Analytics;
using Cradlewick.Scenes;

using var folder = DataFolder.Open(args is ["--data-dir", var path, ..] ? path : DataFolder.DefaultRoot);
var settings = SettingsFile.Read(folder.PathOf(SettingsFile.Name));
using var window = new GameWindow(ContentFolder.Shipped);
using var log = new GameLog(folder.PathOf(GameLog.Name));
using var store = SqliteStore.Open(folder.Root, log);

Engine engine = null!;
using var web = new HttpWeb(settings, action => engine.MainThread.Post(action));
var loop = new GameLoop(window);
var device = new DesktopDevice();
device.LinkOpened += loop.NoteLinkOpened;

using var events = new EventFile(folder.PathOf("events.jsonl"));
var reminders = new DesktopReminders(folder.PathOf("reminders.json"), TimeProvider.System, DesktopReminders.ShowOnDesktop);
loop.WhilePaused += reminders.ShowDue;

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
    Ads = new HouseAds(),
    Analytics = AnalyticsServices.Local(events.Record),
    Notifications = reminders,
};
engine = new Engine(host, SceneList.All, Random.Shared.Next());
loop.Run(engine);
