/*
 * Plays one game at random from a seed and reports the first fault. Run prepares a save, launches
 * the game, then repeats a cycle: draw a weighted move, play it, step the game and check the
 * invariants. Each move returns a short text, and the latest of these go into the fault report.
 * The moves draw from one shared random source, so an added or removed draw changes all that
 * follows for the same seed.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Playtest.Campaigns;

namespace Cradlewick.Playtest.Monkeys;

/// <summary>Does random things to one game and checks it after each. The seed decides its first save and all that it does.</summary>
public sealed class Monkey
{
    private const int RememberedSteps = 25;

    /// <summary>
    /// Covers accented, Cyrillic and Chinese letters, an emoji, a lone space, markup and format
    /// signs, an SQL quote and a line of 60 wide letters.
    /// </summary>
    private static readonly string[] Typings = ["Robin", "Zoë", "Мия", "宝宝", " ", "<b>%@{0}", "'; DROP TABLE prefs", "👶", new('W', 60)];

    private readonly Random random;
    private readonly Invariants invariants;
    private readonly Overlays overlays;
    /// <summary>
    /// The weights are relative and need no fixed sum, since Run adds them up.
    /// </summary>
    private readonly (int Weight, Func<string> Act)[] moves;
    private readonly Queue<string> lastSteps = new();

    public Monkey(int seed)
    {
        // Must come first among the uses of random, though the moves below read the fields only
        // when they are played.
        random = new Random(seed);
        Game = new GameHarness(seed);
        invariants = new Invariants(Game);
        overlays = new Overlays(Game, new Hands(Game), watchesVideos: false);
        moves =
        [
            (440, () => ClickControl(times: 1)),
            (100, () => ClickControl(times: 2)),
            (30, ClickTwoControlsInOneFrame),
            (40, () => Did("click anywhere", () => Game.ClickAt(AnyPoint()))),
            (30, () => Did("drag", () => Game.Drag(AnyPoint(), AnyPoint(), steps: 3))),
            (40, () => Did("wheel", () => Game.Wheel(AnyPoint(), random.Next(-6, 7)))),
            (30, () => Did("type", () => Game.Type(Pick(Typings)))),
            (15, () => Did("key", () => Game.Press(Pick(Enum.GetValues<Key>())))),
            (200, () => Did("wait a moment", () => Game.Wait(random.NextDouble() * 2.5, frameMilliseconds: 250))),
            (10, () => Did("wait minutes", () => Game.Wait(random.Next(10, 200), frameMilliseconds: 2000))),
            (15, () => Did("get back to the main screen", ReturnToMainScreen)),
            (10, () => Did("windfall", GiveWindfall)),
            (4, () => Did("change language", ChangeLanguage)),
            (10, () => $"online: {Game.Web.IsOnline = !Game.Web.IsOnline || random.Next(2) == 0}"),
            (6, () => $"ads fail: {Game.AdsFail = random.Next(4) == 0}, videos ready: {Game.VideosAreReady = random.Next(4) != 0}"),
            (4, () => $"clock set to {Game.Clock.Now += AnySpan() * (random.Next(2) * 2 - 1):u}"),
            (6, () => Did("pause", () => Game.Pause(AnySpan()))),
            (2, () => Restart(clean: true)),
            (2, () => Restart(clean: false)),
        ];
    }

    public GameHarness Game { get; }

    /// <returns>What went wrong, with the steps that led to it; null when nothing did.</returns>
    public string? Run(int steps)
    {
        // Declared outside the try so that the catch can tell how far the run came. A fault in the
        // preparation or launch reads as step 1; one in the final return after 2000 steps reads as
        // step 2001.
        int step = 0;
        try
        {
            PrepareSave();
            Game.Launch();
            for (int total = moves.Sum(move => move.Weight); step < steps; step++)
            {
                int draw = random.Next(total);
                // Weights are taken off the draw until it falls below 0. A draw of 450 leaves 10
                // after the first move's 440, then -90 after the next 100, so the second move is
                // played. The text is remembered only once the move has returned; if it throws,
                // the list ends with the move before.
                Remember(moves.First(move => (draw -= move.Weight) < 0).Act());
                Game.Step();
                invariants.Check();
            }

            // A run passes only if the game can still be brought back to its main screen.
            ReturnToMainScreen();
            return null;
        }
        catch (Exception fault)
        {
            // A PlaytestException explains itself; any other exception is given with its type and
            // stack trace.
            string what = fault is PlaytestException ? fault.Message : fault.ToString();
            return $"step {step + 1}: {what}{Environment.NewLine}  after: {string.Join("; ", lastSteps)}";
        }
    }

    private static string Did(string what, Action act)
    {
        act();
        return what;
    }

    private void PrepareSave()
    {
        // One game in six is a first start, with the consent dialog and every tutorial ahead.
        Game.HasConsented = random.Next(6) != 0;
        // A first start always shows the tutorials, a prepared save one time in three.
        Game.ShowsTutorials = !Game.HasConsented || random.Next(3) == 0;
        if (!Game.HasConsented)
            return;

        bool isFirstHeroine = random.Next(2) == 0;
        // The ranges favour the edges: baby 1 gets at least half the draws and the last week
        // exactly a quarter, as the other draw excludes it. Hearts run from 1 to 10^23 in powers
        // of ten.
        Game.Save(new Stage
        {
            Heroine = isFirstHeroine ? 0 : random.Next(Balance.Heroines),
            Baby = random.Next(2) == 0 ? 1 : random.Next(1, Balance.Babies + 1),
            Week = random.Next(4) == 0 ? Balance.Weeks : random.Next(1, Balance.Weeks),
            AtEndOfWeek = random.Next(2) == 0,
            Born = random.Next(8) == 0,
            Hearts = Math.Pow(10, random.Next(0, 24)),
            Diamonds = Pick([0, 30, 5000]),
            TimedOffersSeen = random.Next(2) == 0,
        });
    }

    private string ClickControl(int times)
    {
        // A null from AnyControl does not match the pattern, so the move becomes a short wait.
        if (AnyControl() is not var (control, point))
            return WaitForSomethingToClick();

        Game.ClickAt(point, times);
        return $"{control.SceneObject.Parent?.Name}/{control.SceneObject.Name}{(times > 1 ? " twice" : "")}";
    }

    private string ClickTwoControlsInOneFrame()
    {
        if (AnyControl() is not var (control, point))
            return WaitForSomethingToClick();

        // No step lies between this click and the one that ClickControl sends. The second control
        // is drawn anew and may be the same one.
        Game.Send(new InputEvent(InputKind.Press, point));
        Game.Send(new InputEvent(InputKind.Release, point));
        return $"{control.SceneObject.Name} with {ClickControl(times: 1)}";
    }

    private string WaitForSomethingToClick() => Did("nothing to click", () => Game.Step(300));

    private (Control Control, Vector2 Point)? AnyControl()
    {
        var controls = Game.ReachableControls();
        if (controls.Count == 0)
            return null;

        var control = Pick(controls);
        // Relies on each reachable control having a point; without one, Value throws and the run
        // fails.
        return (control, Game.PointOn(control)!.Value);
    }

    private void ReturnToMainScreen()
    {
        overlays.Clear();
        Game.FrameMilliseconds = null;
    }

    // Random play earns too little to reach a birth or a dear item by itself.
    private void GiveWindfall()
    {
        if (!Game.IsPlayable)
            return;

        // Adds 10 to 10,000 times the cheapest cost: at a cost of 50, from 500 to 500,000 hearts.
        Game.Hearts += PersonUpgrades.Instance.GetMinCost() * Math.Pow(10, random.Next(1, 5));
        Game.Diamonds += random.Next(60);
    }

    private void ChangeLanguage()
    {
        if (!Game.IsPlayable)
            return;

        LanguageLocalizationBase.currentLanguage = Pick(Enum.GetValues<LanguageLocalizationBase.LanguageEnum>());
        LLG.Instance.TestLocalization();
    }

    // Does not wait for the game to be playable, so that the loading screen gets its share of the abuse.
    private string Restart(bool clean)
    {
        // Without the Quit the next launch follows with no orderly end, as after a kill.
        if (clean)
            Game.Engine.Quit();
        // Time away only runs forwards here, while the separate clock move may also turn it back.
        // AnySpan draws the exponent: 0.5 gives 10^3, so 1000 seconds.
        Game.Clock.Now += AnySpan();
        Game.Launch();
        return clean ? "quit and start" : "kill and start";
    }

    private void Remember(string step)
    {
        // Makes room first, so the queue never holds more than RememberedSteps.
        if (lastSteps.Count == RememberedSteps)
            lastSteps.Dequeue();
        lastSteps.Enqueue(step);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Canvas.ScreenSize;

    /// <summary>From a second to about ten days, each order of magnitude as likely as the next.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, random.NextDouble() * 6)));

    /// <summary>
    /// The list must not be empty; AnyControl returns before calling this when it has no controls.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
