namespace Cradlewick.Platform;

/// <summary>One run of the game: its scenes, clock and saved values, advanced a frame at a time by whoever hosts it.</summary>
/// <remarks>
/// Everything class-wide (<see cref="Time"/>, <see cref="Prefs"/>, every <see cref="PerRun{T}"/>) lives in the engine of the
/// calling thread. A new engine is therefore a true restart, and tests can run games side by side.
/// </remarks>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private readonly Host host;

    /// <summary>Creates the engine and makes it the calling thread's. No scene is loaded yet.</summary>
    public Engine(Host host, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        current = this;
        this.host = host;
        Random = new Random(seed);
        Scenes = new SceneSet(scenes);
        SavedValues = new SavedValues(host.Store);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>The machine and the outside services of the running game.</summary>
    public static Host Host => Current.host;

    /// <summary>Hands work from any thread to the next frame. Take this reference before leaving the main thread.</summary>
    public MainThreadQueue MainThread { get; } = new();

    public InputRouter InputRouter { get; } = new();

    public bool IsPaused { get; private set; }

    internal GameClock Clock { get; } = new();

    internal Random Random { get; }

    internal SceneSet Scenes { get; }

    internal SavedValues SavedValues { get; }

    internal ComponentRoster Roster { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal RunSlots Slots { get; } = new();

    /// <summary>Opens the first scene of the list.</summary>
    public void Start() => SceneManager.Load(0);

    /// <summary>Makes the engine the calling thread's, for a game whose first scene was opened on another thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame. All that it wrote is stored in one transaction, so a price and its purchase land together.</summary>
    public void Step(int milliseconds, Action? draw = null)
    {
        Clock.Advance(milliseconds);
        InputRouter.DispatchPending();
        MainThread.RunPending();
        Roster.RunFirstFrames();
        Roster.RunUpdates();
        Routines.ResumeTimed();
        Roster.RunAnimation();
        draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        SavedValues.Commit(force: false);
    }

    /// <summary>Tells every active component that the game is being left or has come back, and stores what they wrote.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        InputRouter.CancelPress();
        Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Tells every active component that the game ends, and stores what they wrote.</summary>
    public void Quit() => Broadcast(Hook.Quit);

    private void Broadcast(Hook hook)
    {
        foreach (var component in SceneManager.FindAll<Component>())
        {
            if (component.SceneObject.ActiveInHierarchy)
                component.Call(hook);
        }

        SavedValues.Commit(force: true);
    }
}
