/*
 * Tests three small widgets apart from the full screens: a counter that runs towards a stored
 * number, a delayed button and a mask with a hole. Each test builds its widget by hand, lets
 * frames or seconds pass through the harness where time matters, and reads the resulting text,
 * visibility or pixels.
 */
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Game.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// The share is animSpeed times the frame's seconds: 10 × 0.05 closes half the gap from 0 to
    /// 1000 and shows 500. A frame of one second would give ten times the gap, but stops at the
    /// target. Text that is no number leaves the label as it was.
    /// </summary>
    [Theory]
    [InlineData("1000", 50, "500")]
    [InlineData("-800", 50, "-400")]
    [InlineData("1000", 1000, "1.00k")]
    [InlineData("many", 50, "untouched")]
    public void ACounterClosesItsShareOfTheGapAndNeverOvershoots(string stored, int frameMilliseconds, string shown)
    {
        var label = Kit.Label("Counter", Place.Full, Fonts.Title(20), "untouched");
        label.And(new SetValueWithAnim { valueName = "amount", valueText = label, animSpeed = 10 });
        var game = GameHarness.StartScene(() => [label]);

        CacheUtil.Set("amount", stored);
        game.Step(frameMilliseconds);

        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void TheQuietWayOutIsRevealedLateAndCanBeWithheldForOneShowing()
    {
        var game = GameHarness.StartAt(new Stage());
        var button = new SceneObject("NoThanks");
        var delay = new NoThanksDelay { closePanelButtonGO = button, shouldOpen = false };

        delay.NoThanksDelayShow();
        game.Wait(3);
        Assert.False(button.ActiveSelf);

        // The second call withholds nothing although shouldOpen was not set again, so the first
        // call must have used it up. The two waits bracket the delay by a tenth of a second.
        delay.NoThanksDelayShow();
        game.Wait(delay.noThanksDelay - 0.1);
        Assert.False(button.ActiveSelf);
        game.Wait(0.2);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void AnInverseMaskHasItsHoleWhereTheTargetIsNotClear()
    {
        var shape = new PixelTexture(5, 3) { [0, 0] = Color.Black, [4, 2] = Color.White.WithAlpha(0.1f) };
        var node = Kit.Node("Inverse").And(new InverseMask { targetImage = new Image(shape) });
        GameHarness.StartScene(() => [node]);

        var built = Assert.IsType<PixelTexture>(node.Require<Image>().Sprite);
        var holes = from x in Enumerable.Range(0, built.Width)
                    from y in Enumerable.Range(0, built.Height)
                    where built[x, y].A == 0
                    select (x, y);
        // The mask is twice the target's size with the target centred, its offset rounded down to
        // (2, 1). Pixel (0, 0) therefore lands on (2, 1) and (4, 2) on (6, 3); even an alpha of
        // 0.1 cuts a hole.
        Assert.Equal((10, 6), (built.Width, built.Height));
        Assert.Equal([(2, 1), (6, 3)], holes);
        Assert.True(node.Require<Mask>() is { FollowsImage: true, ShowsGraphic: false });
    }
}
