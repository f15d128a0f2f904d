/*
 * Checks which part of the heroine is still visible behind the panels on top of her, so that
 * hidden parts need no drawing. Each test brings the game to a screen, then Shown collects the
 * screen list, finds the occluders and asks what they leave uncovered of a fixed rectangle.
 */
using Cradlewick.Desktop.Rendering;
using Cradlewick.Game.Heroines;

namespace Cradlewick.Tests.Desktop;

public class OccludersTests
{
    // Where her head, dress and feet are drawn.
    private static readonly Rect Heroine = new(176, 133, 195, 463);

    [Theory]
    [InlineData("", false)]
    [InlineData("OpenBabyInfoPanelButton", true)]
    [InlineData("OpenSettingsPanelButton", false)]
    public void AHeroineBehindAnOpaquePanelIsHidden(string opener, bool hidden)
    {
        var game = GameHarness.StartAt(new Stage { Week = 30 });
        if (opener != "")
            game.Click(opener);
        game.Wait(1);

        Assert.Equal(hidden, IsHidden(Heroine));
        Assert.False(IsHidden(Heroine with { Min = new(Heroine.Min.X, 90) }), "the top of the screen is never covered");
    }

    [Fact]
    public void OnlyTheTopOfAHeroineShowsAboveTheBirth()
    {
        // With hearts to spare at the end of week 40, a single purchase brings on the birth.
        var game = GameHarness.StartAt(new Stage { Week = 40, AtEndOfWeek = true, Hearts = 1e12 });
        game.BuyCheapest();
        game.Wait(2);

        Assert.True(game.IsShown("CongratulationsPanel"));
        // Of her 463 units at most 60 may remain, and the same upper left corner shows that they
        // are the top ones.
        Assert.InRange(Shown(Heroine).Height, 1, 60);
        Assert.Equal(Heroine.Min, Shown(Heroine).Min);
    }

    private static bool IsHidden(Rect area) => Shown(area).IsEmpty;

    private static Rect Shown(Rect area)
    {
        var screen = new ScreenList().Collect();
        var occluders = new Occluders();
        occluders.Find(screen);
        int heroine = screen.Items.ToArray().ToList().FindIndex(item => item.Graphic.SceneObject.Name == PersonRotation.PictureName);
        // Without this check, a missing heroine would pass on an index of -1.
        Assert.True(heroine >= 0);
        return occluders.Uncovered(area, heroine);
    }
}
