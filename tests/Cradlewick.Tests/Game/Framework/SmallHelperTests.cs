/*
 * Covers small helpers: two ways of writing a time span, the time since the last exit in words,
 * fitting a picture into its parent, and lowering a texture's anti-aliasing to suit the memory.
 * The two formatting tests call plain functions, while the others start a scene first and work
 * with the harness's clock, layout or device.
 */
using Cradlewick.Scenes;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Tests.Framework;

public class SmallHelperTests
{
    /// <summary>
    /// 149.9 s is cut to 149, which is 2 min 29 s. Hours run on past a day, as in 93,909 s = 26 h 5
    /// min 9 s, and a negative span reads as zero.
    /// </summary>
    [Theory]
    [InlineData(149.9, "00:02:29", "02:29")]
    [InlineData(3910, "01:05:10", "1:05:10")]
    [InlineData(93_909, "26:05:09", "26:05:09")]
    [InlineData(363_600, "101:00:00", "101:00:00")]
    [InlineData(-3, "00:00:00", "00:00")]
    public void CountdownsCutFractionsAndStopAtZero(double seconds, string withHours, string withMinutes) =>
        Assert.Equal((withHours, withMinutes), (Countdown.WithHours().Format(seconds), Countdown.WithMinutes().Format(seconds)));

    /// <summary>
    /// One second is added before formatting, so 59 becomes 60 and reads 01:00.
    /// </summary>
    [Theory]
    [InlineData(59, "01:00")]
    [InlineData(3599, "1:00:00")]
    [InlineData(93_725, "26:02:06")]
    public void ASpanIsWrittenOneSecondUp(float seconds, string text) => Assert.Equal(text, Utility.ConvertToTime(seconds));

    [Fact]
    public void TheTimeSinceTheLastExitIsPutInWords()
    {
        var game = GameHarness.StartScene(() => []);
        Assert.Null(Utility.DateTimeSinceLastExit());

        Utility.LastExitTime = Utility.LocalTime();
        // 396 days split into 365 + 30 + 1. The zero hours are left out of the text and the half
        // second is cut.
        game.Clock.Now += new TimeSpan(396, 0, 1, 1, 500);

        Assert.Equal("1 years, 1 months, 1 days, 1 minutes, 1 seconds", Utility.DateTimeSinceLastExit());
    }

    /// <summary>
    /// The texture is 2:1. A parent of 300 x 100 would hold 200 x 100, and a padding of 0.5 halves
    /// that to 100 x 50. At -90 degrees the parent's sides swap, so 300 x 600 offers a width of
    /// 600.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 0, 300, 150)]
    [InlineData(100, 0, 0.5f, 100, 50)]
    [InlineData(600, -90, 0, 600, 300)]
    public void AnImageFitsItsParentInItsTexturesProportions(float parentHeight, float rotation, float padding, float width, float height)
    {
        var image = Kit.Picture("Image", Place.Full, new RenderTexture(200, 100));
        GameHarness.StartScene(() => [Kit.Node("Parent", Place.At(0, 0, 300, parentHeight)).With(image)]);
        image.Rect.Rotation = rotation;

        image.SizeToParent(padding);

        Assert.Equal(new Vector2(width, height), image.Rect.Size);
    }

    /// <summary>
    /// The first tier lies 1 MB above the memory and must be passed over. The second applies at 1
    /// MB below, but not when equal, in which case the texture keeps its single sample.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 1)]
    public void AntiAliasingFollowsTheFirstTierThatTheMemoryExceeds(int tierAboveMemory, int samples)
    {
        var texture = new RenderTexture(8, 8) { AntiAliasing = 1 };
        var game = GameHarness.StartScene(() =>
        {
            long memory = Engine.Host.Device.SystemMemoryMb;
            List<RenderReducer.Settings> tiers = [new(memory + 1, 4), new(memory + tierAboveMemory, 2)];
            return [Compose.Manager(new RenderReducer { renderTexture = texture, settings = tiers })];
        });
        int cleanUps = 0;
        Engine.Host.Memory.ReleaseRequested += () => cleanUps++;
        game.Wait(125);

        Assert.Equal((samples, 2), (texture.AntiAliasing, cleanUps));
    }
}
