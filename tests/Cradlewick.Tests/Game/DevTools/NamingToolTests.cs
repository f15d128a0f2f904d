/*
 * Runs the tools that rename, find and number scene objects on one small tree of labels. Names
 * reads that tree back parents first, so an expected list shows both the new names and which
 * object got them. Holder supplies the fields whose names the objects take.
 */
using Cradlewick.Game.DevTools;
using Cradlewick.Scenes;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.DevTools;

public class NamingToolTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so renames in one test do not reach the next.
    /// </summary>
    private readonly GameHarness game = GameHarness.StartScene(() =>
    [
        Compose.Manager(new CollectorScript()),
        Compose.Manager(new DLog()),
        Kit.Node("Root").With(
            Label("A", "Tap to play").With(Label("B", "TAP")),
            Label("C", "tap").Hidden(),
            Label("D", "tAp")),
    ]);

    [Fact]
    public void ObjectsAreRenamedAfterTheirFieldsAndFoundAgainByTheSavedNames()
    {
        var holder = new Holder { m_titleText = game.Get<Text>("A"), inner = { _closeButton = game.Find("B") } };
        // The list holds a null and the holder itself, so the walk must skip empty entries and
        // must not follow the cycle forever.
        holder.m_data = [null, holder, new Holder { m_titleText = game.Get<Text>("C") }];

        DataTypes.RenameObjectsLikeScriptNames(holder);
        // Prefixes are dropped and the first letter is raised. The second title gets a number, and
        // D keeps its name as no field refers to it.
        Assert.Equal(["Root", "TitleText", "CloseButton", "TitleText (2)", "D"], Names());
        Assert.Contains(game.Console.Lines, line => line.EndsWith("SceneObjectString IgnoredRename", StringComparison.Ordinal));

        var closeButton = holder.inner._closeButton.Value;
        closeButton.Name = "Cross";
        DataTypes.GetNamesAll(holder);
        holder.inner._closeButton.Value = null!;
        CollectorScript.Instance.Reinitialize();
        DataTypes.FindByRootNamesChildren("Root", holder, "Elsewhere");
        // Still null, so the clearing above worked and the next call is what finds the button.
        Assert.Null(holder.inner._closeButton.Value);
        DataTypes.FindByRootNamesChildren("Root", holder, "");
        Assert.Same(closeButton, holder.inner._closeButton.Value);
    }

    [Fact]
    public void TheTextFinderMatchesAsTypedOrAllInOneCase()
    {
        var finder = new TextByTextFind { text = "Tap" };
        finder.FindTexts();
        // "tAp" is left out, being neither as typed nor in one case. The hidden label is found.
        Assert.Equal(["Tap to play", "TAP", "tap"], finder.values);
    }

    [Fact]
    public void NumberingPassesOverInactiveObjects()
    {
        game.Find("Root").Add(new MyRename { nameTemplete = "Bed" }).Rename();
        // The hidden C uses up no number, so D becomes 3.
        Assert.Equal(["Root", "Bed (1)", "Bed (2)", "C", "Bed (3)"], Names());
    }

    private IEnumerable<string> Names() => game.Find("Root").SelfAndDescendants().Select(node => node.Name);

    private static Text Label(string name, string text) => Kit.Label(name, Place.Full, Fonts.Prose(12), text);

    private sealed class Holder
    {
        public readonly Inner inner = new();
        public TextString m_titleText = new();
        public List<Holder?> m_data = [];

        public sealed class Inner
        {
            public SceneObjectString _closeButton = new();
        }
    }
}
