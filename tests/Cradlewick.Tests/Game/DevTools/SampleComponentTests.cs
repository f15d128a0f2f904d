/*
 * Checks sample components for what they keep, give up or refuse to load. The bundle tests run a
 * TestScript in a scene of its own, one with a sample bundle and one with a temporary content
 * folder. The tab test needs no scene.
 */
using Cradlewick.Game.DevTools;
using Cradlewick.Game.DevTools.Test;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes;

namespace Cradlewick.Tests.DevTools;

public class SampleComponentTests
{
    [Fact]
    public void ABundlesModelIsGivenUpOnLowMemoryOnlyWhileHiddenAndComesBack()
    {
        var script = new TestScript { bundleName = "sample" };
        GameHarness.StartScene(() => [Compose.Manager(new CoroutineActions()), Compose.Manager(script)]);

        Engine.Host.Memory.ReportLow();
        // While the model is shown, a low memory report leaves it in place.
        Assert.Equal(Shader.Unlit, Assert.Single(script.SceneObject.GetInChildren<MeshRenderer>()).Material.Shader);

        script.SetActive(false);
        Engine.Host.Memory.ReportLow();
        Assert.Empty(script.SceneObject.Children);

        script.SetActive(true);
        Assert.Single(script.SceneObject.Children);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("../../outside")]
    public void ABundleThatIsNotInTheContentFolderDoesNotOpen(string name)
    {
        using var folder = new TempFolder();
        // From content/bundles, two steps up lead to this file. It exists and holds the requested
        // key, so the second name fails because of where it points and not because nothing is
        // there.
        File.WriteAllText(folder.PathOf("outside.json"), $$"""{ "{{name}}_TestScript": [] }""");
        Directory.CreateDirectory(folder.PathOf("content/bundles"));
        var game = new GameHarness
        {
            Content = new ContentFolder(folder.PathOf("content")),
            Console = { ExpectsErrors = true },
            Scenes = [new("Test", () => [Compose.Manager(new TestScript { bundleName = name })])],
        };

        game.Launch();

        Assert.Equal([$"Error with {name}_TestScript"], game.Console.Lines);
    }

    [Theory]
    [InlineData(285, true)]
    [InlineData(300, true)]
    [InlineData(290, false)]
    public void ATabBackgroundIsKeptWhenOnlyAScrollBarChangedItsWidth(int width, bool kept)
    {
        var tab = new CategoryIndividualizer();
        var first = tab.GetCategorySelectedBackgroundTex2D(285, 20);
        // A cached texture comes back as the same object. Going from 285 to 300 keeps it, while
        // 290 makes a new one.
        Assert.Equal(kept, ReferenceEquals(first, tab.GetCategorySelectedBackgroundTex2D(width, 20)));
    }
}
