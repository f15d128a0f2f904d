/*
 * Checks the order in which components are woken, started, updated and destroyed, and how the
 * frame loop copes with errors, scene unloading and failing storage. Probe puts a Recorder on a
 * new object, and its callbacks add lines to the shared calls list, which the tests compare in
 * order. Tests clear that list before the part that they examine.
 */
namespace Cradlewick.Tests.Platform;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void EveryObjectOfASceneWakesBeforeAnyStartsAndInactiveOnesWait()
    {
        var late = Probe("late").Hidden();
        var game = GameHarness.StartScene(() => [Probe("a").With(late), Probe("b")]);
        // Each object gets its awake and on together before the next one wakes, but no start comes
        // until all active ones are awake. The hidden child adds nothing, although it belongs to
        // the scene.
        Assert.Equal(["a awake", "a on", "b awake", "b on", "a start", "b start", "a update", "b update"], calls);

        calls.Clear();
        late.SetActive(true);
        // The child is woken and its parent destroyed before the next frame, so the child gets
        // neither start nor update. Parents come before children, first through off and then
        // through destroyed.
        late.SceneObject.Parent!.Destroy();
        game.Step();
        Assert.Equal(["late awake", "late on", "a off", "late off", "a destroyed", "late destroyed", "b update"], calls);
    }

    [Fact]
    public void AComponentSwitchedOffAndOnWithinAFrameIsUpdatedOnce()
    {
        var probe = Probe("a");
        var game = GameHarness.StartScene(() => [probe]);
        (probe.Enabled, probe.Enabled) = (false, true);
        // The tuple above assigns from left to right, off and then on. Clearing here drops those
        // two calls, so that only the updates of the next frame are counted.
        calls.Clear();
        game.Step();
        Assert.Equal(["a update"], calls);
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPlaceAndTheFrameGoesOn()
    {
        var faulty = Probe("faulty");
        var game = GameHarness.StartScene(() => [new SceneObject("Root").With(faulty), Probe("b")]);
        faulty.OnUpdate = () =>
        {
            // The write comes before the exception on purpose: it must still reach the store at
            // the end of the frame.
            Prefs.SetInt("written", 1);
            throw new InvalidOperationException("broken");
        };
        calls.Clear();

        // The harness turns the logged error into an exception of its own after the frame, which
        // is why b's update can be checked below. The message names the callback, the component
        // and the path of the object.
        var failure = Assert.Throws<PlaytestException>(game.Step);
        Assert.Contains("Update of Recorder on Root/faulty", failure.Message);
        Assert.Contains("b update", calls);
        Assert.Equal(1, game.Store["written"]);
    }

    [Fact]
    public void UnloadingASceneEndsItsRoutinesButSparesWhatIsKept()
    {
        Recorder kept = Probe("kept").And(new MyDontDestroy()), lost = Probe("lost");
        var game = GameHarness.StartScene(() => [kept, lost]);
        // Both routines are waiting out their second when the scene is unloaded, so the one that
        // still speaks belongs to the object with MyDontDestroy.
        kept.StartRoutine(SayLater("kept ran"));
        lost.StartRoutine(SayLater("lost ran"));

        SceneManager.Unload("Test");
        game.Wait(2);
        Assert.Equal(["kept ran"], calls.Where(call => call.EndsWith("ran", StringComparison.Ordinal)));
        Assert.False(lost.IsAlive);
    }

    [Fact]
    public void WritesThatFailAreKeptAndLandTogetherWithLaterOnes()
    {
        var game = GameHarness.StartScene(() => []);
        game.Store.IsBroken = true;
        Prefs.SetInt("level", 2);
        // The frame tries to write the level and fails. The energy is set afterwards, so both
        // values have to be held until the store works again.
        game.Step();
        Prefs.SetString("energy", "5");
        game.Wait(1);
        Assert.Empty(game.Store.Values);

        game.Store.IsBroken = false;
        // Nothing new is set after the store recovers: the waiting values must be written by a
        // later attempt of the platform itself.
        game.Wait(3);
        Assert.Equal(new Dictionary<string, object> { ["level"] = 2, ["energy"] = "5" }, game.Store.Values);
    }

    private IEnumerable<Wait> SayLater(string call)
    {
        yield return Wait.Seconds(1);
        calls.Add(call);
    }

    private Recorder Probe(string name) => new SceneObject(name).Add(new Recorder(call => calls.Add($"{name} {call}")));

    private sealed class Recorder(Action<string> record) : Component
    {
        public Action? OnUpdate { get; set; }

        protected override void Awake() => record("awake");

        protected override void OnEnable() => record("on");

        protected override void Start() => record("start");

        protected override void Update()
        {
            record("update");
            // This runs after the update is recorded, so a callback that throws still leaves its
            // line in the list.
            OnUpdate?.Invoke();
        }

        protected override void OnDisable() => record("off");

        protected override void OnDestroy() => record("destroyed");
    }
}
