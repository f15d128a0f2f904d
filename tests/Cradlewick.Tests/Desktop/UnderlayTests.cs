/*
 * Checks through a running game how many of the collected screen items Underlay counts: two on the
 * screen of week 30, none once room upgrade mode is open.
 */
using Cradlewick.Desktop.Rendering;

namespace Cradlewick.Tests.Desktop;

public class UnderlayTests
{
    private static readonly Rect Screen = new(Vector2.Zero, Canvas.ScreenSize);

    [Fact]
    public void TheRoomAndItsHazeAreKeptTogetherButTheNurserysRoomAloneIsNot()
    {
        var game = GameHarness.StartAt(new Stage { Week = 30 });
        game.Wait(2);
        Assert.Equal(2, Underlay.CountIn(new ScreenList().Collect(), Screen));

        game.Click("OpenRoomUpgradeModeButton");
        game.Wait(2);
        Assert.Equal(0, Underlay.CountIn(new ScreenList().Collect(), Screen));
    }
}
