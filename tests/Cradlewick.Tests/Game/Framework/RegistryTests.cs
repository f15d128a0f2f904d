/*
 * Exercises the scene registry: lookups by name and by ancestors, references that fill themselves
 * from a saved name, fills into a given variable, and the debug log's list of switches. The
 * constructor starts one small scene, and xUnit builds the class anew for each test, so a test may
 * destroy objects freely. The scene holds two nodes named "Icon", one of them under a hidden
 * panel, so a lookup can go wrong by order as well as by visibility.
 */
using Cradlewick.Scenes;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Framework;

public class RegistryTests
{
    private const string Miss = "<color=red>Probably you must Re-initialize Collector through context menu</color>";

    private readonly GameHarness game;
    private readonly Image first = new();
    private readonly Image second = new();

    public RegistryTests() => game = GameHarness.StartScene(() =>
    [
        Compose.Manager(new CollectorScript { m_debug = { debug = true } }),
        Compose.Manager(new DLog()),
        Kit.Node("Shop").With(Kit.Node("Icon").And(first)),
        Kit.Node("Room").With(Kit.Node("Panel").And(new HiddenPanel()).With(Kit.Node("Icon").And(second)).Hidden()),
        new SceneObject("Internal") { HideFlags = HideFlags.DontSave },
    ]);

    private static CollectorScript Registry => CollectorScript.Instance;

    [Fact]
    public void LookupsFindInactiveObjectsButNoFlaggedOnes()
    {
        Assert.Same(first, Registry.GetSceneObject<Image>("Icon"));
        Assert.Equal([first, second], Registry.GetSceneObjects<Image>());
        // After the object's own name come its root and then its direct parent. The next lookup
        // needs only fragments of names, and accepts an ancestor further up.
        Assert.Same(second.SceneObject, Registry.GetSceneObject("Icon", "Room", "Panel"));
        Assert.Equal([second.SceneObject], Registry.FindAllWhereAnyParentIs("Ico", "Roo"));
        Assert.Null(Registry.GetSceneObject("Room", "Room", "Room"));
        Assert.Null(Registry.GetSceneObject("Internal"));
        Assert.Equal("Panel", HiddenPanel.Instance.SceneObject.Name);
    }

    [Fact]
    public void ReferencesAreFilledByTheirSavedNamesAndNeverReplaced()
    {
        var reference = new ImageString { m_nameOfObject = "Icon" };
        reference.LoadByRootChildName("Nowhere");
        Assert.Null(reference.Value);
        reference.LoadByParentChildName("Room");
        // By name alone this would find the first icon, so the second one still being there proves
        // that a filled reference is kept.
        reference.LoadByName();
        Assert.Same(second, reference.Value);
        Assert.Contains("Already initialized", game.Console.Lines[^1]);

        var node = new SceneObjectString { m_nameOfObject = "Icon" };
        node.LoadByRootChildName("Room");
        // A destroyed object counts as an empty reference, so the next load fills it again.
        node.Value.Destroy();
        node.LoadByName();
        Assert.Same(first.SceneObject, node.Value);
    }

    /// <summary>
    /// An unknown name logs the message twice, an existing node without an Image once, and a
    /// switched-off debug flag silences both.
    /// </summary>
    [Theory]
    [InlineData("Unknown", true, 2)]
    [InlineData("Shop", true, 1)]
    [InlineData("Unknown", false, 0)]
    public void AFillThatMissesReportsItOnTheDebugSwitch(string name, bool debug, int lines)
    {
        Image? image = null;
        Registry.m_debug.debug = debug;
        Registry.InitProperty(ref image, name);

        Assert.Null(image);
        Assert.Equal(lines, game.Console.Lines.Count(line => line == Miss));
    }

    [Fact]
    public void TheDebugLogDropsTheSwitchOfADestroyedScript()
    {
        var named = new DLogValue();
        named.Register("named");
        Registry.Reinitialize();
        Assert.Equal(2, DLog.Instance.m_scriptsToDebug.Count);

        Registry.SceneObject.Destroy();
        game.Wait(1.1);

        Assert.Equal([named], DLog.Instance.m_scriptsToDebug);
    }

    [FoundInRegistry("Panel")]
    private sealed class HiddenPanel : Singleton<HiddenPanel>;
}
