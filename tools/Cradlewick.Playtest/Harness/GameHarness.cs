using System.Runtime.CompilerServices;
using Cradlewick.Platform.Analytics;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes;

namespace Cradlewick.Playtest;

/// <summary>The real game without a window: its real scenes over an in-memory store, a manual clock and a seed.</summary>
/// <remarks>An exception or an error line in the game throws out of the frame in which it happened.</remarks>
public partial class GameHarness(int seed = 1)
{
    private readonly ScreenList firstPicture = new();
    private int launches;
    private long frames;

    public MemoryStore Store { get; } = new();

    /// <summary>When set, the game saves here and not in <see cref="Store"/>.</summary>
    public IStore? RealStore { get; set; }

    public ManualClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordingLog Console { get; } = new();

    public FakeWeb Web => field ??= new FakeWeb(Clock);

    /// <summary>Used in place of <see cref="Web"/>, by tests that talk to a server on this machine.</summary>
    public IWeb? RealWeb { get; set; }

    public GameSettings Settings { get; set; } = new();

    public bool IsDevMode { get; set; }

    public ContentFolder Content { get; set; } = ContentFolder.Shipped;

    public IReadOnlyList<SceneDefinition> Scenes { get; set; } = SceneList.All;

    public Engine Engine { get; private set; } = null!;

    /// <summary>The length of every frame, for going fast; by default sixty frames make a second.</summary>
    public int? FrameMilliseconds { get; set; }

    /// <summary>The loading screen has gone and the game scene takes input.</summary>
    public bool IsPlayable => SceneManager.IsLoaded(SceneList.Game) && !SceneManager.IsLoaded(SceneList.Loading);

    protected virtual IFontMetrics Fonts { get; } = new EstimatedFonts();

    /// <summary>Starts a game and waits until it is playable. <paramref name="prepare"/> sets up the save before the launch.</summary>
    public static GameHarness Start(Action<GameHarness>? prepare = null, int seed = 1)
    {
        var game = new GameHarness(seed);
        prepare?.Invoke(game);
        game.Boot();
        return game;
    }

    /// <summary>Starts the engine on one scene of the test's own, for testing a piece apart from the game.</summary>
    public static GameHarness StartScene(Func<IEnumerable<ISceneNode>> build)
    {
        var game = new GameHarness { Scenes = [new SceneDefinition("Test", build)] };
        game.Launch();
        game.Step();
        return game;
    }

    /// <summary>Starts the program: a new engine with its first scene loaded and no frame run yet.</summary>
    public void Launch()
    {
        PrepareServices();
        SkipTutorials();
        Engine = new Engine(CreateHost(), Scenes, seed * 1000 + launches++);
        Engine.Start();
        Console.ThrowIfFaulted();
    }

    /// <summary>Starts the program and waits until it is playable.</summary>
    public void Boot()
    {
        Launch();
        WaitUntil(() => IsPlayable, 20, "the game scene");
    }

    /// <summary>Ends the program and starts it again <paramref name="away"/> later. An unclean end is a kill between two frames.</summary>
    public void Restart(TimeSpan away = default, bool clean = true)
    {
        if (clean)
            Engine.Quit();
        Clock.Now += away;
        Boot();
    }

    /// <summary>Minimises the game for that long and restores it.</summary>
    public void Pause(TimeSpan away)
    {
        Engine.SetPaused(true);
        Clock.Now += away;
        Engine.SetPaused(false);
        Step();
    }

    /// <summary>Lets hours pass with the game open, in frames of one second.</summary>
    public void PassHours(double hours) => Wait(hours * 3600, frameMilliseconds: 1000);

    public void Step() => Step(FrameMilliseconds ?? FrameLengths.Of(frames));

    public void Step(int milliseconds)
    {
        WaitForTheFirstPicture();
        frames++;
        Clock.Now += TimeSpan.FromMilliseconds(milliseconds);
        Engine.Step(milliseconds);
        Console.ThrowIfFaulted();
    }

    /// <summary>Runs frames for that many real seconds.</summary>
    public void Wait(double seconds, int? frameMilliseconds = null)
    {
        for (double end = Time.RealNow + seconds - 1e-6; Time.RealNow < end;)
            Step(frameMilliseconds ?? FrameMilliseconds ?? FrameLengths.Of(frames));
    }

    public void WaitUntil(Func<bool> condition, double limitSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Time.RealNow + limitSeconds; !condition(); Step())
        {
            if (Time.RealNow >= end)
                throw new PlaytestException($"Waited {limitSeconds} s in vain for {what}.");
        }
    }

    // The title waits for the models of the first picture under it. They take real time to build, and a frame here takes next to
    // none: the harness waits for them without running frames, or game time would run on by many seconds meanwhile.
    private void WaitForTheFirstPicture()
    {
        if (!SceneManager.IsLoaded(SceneList.Loading) || !SceneManager.IsLoaded(SceneList.Game))
            return;
        while (!ModelReadiness.CanDrawWhole(firstPicture.Collect()))
            Thread.Sleep(1);
    }

    private Host CreateHost() => new()
    {
        Store = RealStore ?? Store,
        Clock = Clock,
        Log = Console,
        Device = Device,
        Web = RealWeb ?? Web,
        Settings = Settings,
        Content = Content,
        Fonts = Fonts,
        RemoteConfig = RemoteService ?? RemoteConfigService.Serving(RemoteValues),
        Database = Database,
        Ads = Ads,
        Analytics = AnalyticsServices.Local(Events.Add),
        Notifications = Reminders,
        IsDevMode = IsDevMode,
    };
}
