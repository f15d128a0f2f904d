/*
 * Checks the base pieces the game's managers rest on: singletons, delayed actions, the cache over
 * the store, and the rule that static fields hold no changeable state. The tests compose tiny
 * scenes from the pieces they need instead of starting the full game. Hen and Egg are two
 * singletons that ask for each other while initialising, which is what makes their order of
 * creation matter.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Cradlewick.Scenes;

namespace Cradlewick.Tests.Game.Framework;

public class ManagerTests
{
    /// <summary>
    /// Whichever comes first asks for the other while that one is still waiting its turn in the
    /// scene. A run of Initialize adds 1 only if it found the other, so a count of 0 would mean
    /// that it was told the other is absent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ManagersThatAskForEachOtherInitialiseOnceInEitherOrder(bool henFirst)
    {
        ISceneNode hen = Compose.Manager(new Hen()), egg = Compose.Manager(new Egg());
        GameHarness.StartScene(() => henFirst ? [hen, egg] : [egg, hen]);
        Assert.Equal((1, 1), (Hen.Instance.Initialisations, Egg.Instance.Initialisations));
    }

    [Fact]
    public void ASecondObjectDestroysItselfAndADestroyedOrInactiveOneCountsAsAbsent()
    {
        Egg first = Compose.Manager(new Egg()), second = Compose.Manager(new Egg()), hidden = Compose.Manager(new Egg()).Hidden();
        var game = GameHarness.StartScene(() => [first, second, hidden]);
        Assert.False(second.IsAlive);
        Assert.Contains("Destroying Egg, caused by one singleton instance", game.Console.Lines);

        // The hidden object still exists at this point, yet the instance is null; it takes the
        // place only once it is made active.
        first.SceneObject.Destroy();
        Assert.Null(Egg.InstanceOrNull);
        hidden.SetActive(true);
        Assert.Same(hidden, Egg.Instance);
    }

    [Fact]
    public void DelaysCountGameTimeWhileConditionsAreStillTested()
    {
        var game = GameHarness.StartScene(() => [Compose.Manager(new CoroutineActions())]);
        var done = new List<string>();
        bool ready = false;
        CoroutineActions.ExecuteAction(0, () => done.Add("next frame"));
        CoroutineActions.ExecuteAction(5, () => done.Add("delay"));
        CoroutineActions.Stop(CoroutineActions.ExecuteAction(1, () => done.Add("stopped")));
        CoroutineActions.WaitForConditionAndDoAction(() => true, () => done.Add("at once"));
        CoroutineActions.WaitForConditionAndDoAction(() => ready, () => done.Add("ready"));
        // An action whose condition already holds runs inside the call itself, while a delay of 0
        // still waits for the next frame.
        Assert.Equal(["at once"], done);

        (Time.Scale, ready) = (0, true);
        // Ten seconds pass at scale 0. The zero delay and the condition complete, but the five
        // second delay does not advance and still needs its full 5 seconds afterwards.
        game.Wait(10);
        Time.Scale = 1;
        game.Wait(4.9);
        Assert.Equal(["at once", "next frame", "ready"], done);
        game.Wait(0.1);
        Assert.Equal("delay", done[^1]);
    }

    [Fact]
    public void AChangingFloatRunsFromItsStartToExactlyItsEnd()
    {
        var game = GameHarness.StartScene(() => [Compose.Manager(new CoroutineActions())]);
        var values = new List<float>();
        CoroutineActions.ChangeFloat(values.Add, 2, 4, delayBefore: 0, time: 1, isInstaSet: false);
        // One second in frames of 250 ms makes four steps of 0.5 after the start value. The two
        // seconds beyond the end show that no further value is sent.
        game.Wait(3, frameMilliseconds: 250);
        Assert.Equal([2, 2.5f, 3, 3.5f, 4], values);
    }

    [Fact]
    public void TheCacheKeepsItsFirstAnswerForTheRunAndWritesThrough()
    {
        var game = GameHarness.StartScene(() => []);
        // The first default is remembered, so the second call returns 5 as well. It stays in
        // memory: the store below holds just the flag, with true written as 1.
        Assert.Equal((5, 5), (CacheUtil.Get("absent", 5), CacheUtil.Get("absent", 9)));
        CacheUtil.Set("flag", true);
        game.Step();
        Assert.Equal(new Dictionary<string, object> { ["flag"] = 1 }, game.Store.Values);

        // A new launch forgets the remembered default but finds the flag in the store.
        game.Launch();
        Assert.Equal((9, true), (CacheUtil.Get("absent", 9), CacheUtil.Get("flag", false)));
    }

    [Fact]
    public void NoClassOfTheGameKeepsStateThatWouldOutliveARestart()
    {
        // Looks for static fields that are neither readonly nor constant. The filter skips
        // generated types, such as those behind lambdas, but not generated fields, so a static
        // property with a setter is listed through its backing field.
        var mutable = new[] { typeof(CacheUtil), typeof(SceneList) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");
        Assert.Empty(mutable);
    }

    private sealed class Hen : Singleton<Hen>
    {
        public int Initialisations { get; private set; }

        /// <summary>
        /// InstanceOrNull is read during initialisation on purpose, since that read is what the
        /// order test examines.
        /// </summary>
        protected override void Initialize() => Initialisations += Egg.InstanceOrNull is null ? 0 : 1;
    }

    private sealed class Egg : Singleton<Egg>
    {
        public int Initialisations { get; private set; }

        protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

        protected override void Initialize() => Initialisations += Hen.InstanceOrNull is null ? 0 : 1;
    }
}
