using Cradlewick.Desktop.Rendering;
using SkiaSharp;

namespace Cradlewick.Tests.Desktop;

public class DamageTests
{
    // The bubble's glow behind the baby, four hundred units square.
    private const float Glow = 400 * 400;

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.5f, 2)]
    public void AtRestTheBabysGlowWaitsUntilItHasSwelledByHalfAPixelAndTheSparklesRepaintOnlyWhereTheyAre(float least, int mostGlows)
    {
        var game = GameHarness.StartAt(new Stage { Week = 30 });
        game.Click("OpenBabyInfoPanelButton");
        game.Wait(2);
        var damage = new Damage(new NoPictures());
        Find(damage, least);

        int glows = 0, sparkles = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            game.Step();
            Find(damage, least);
            glows += damage.Areas.Any(area => area.Area >= Glow) ? 1 : 0;
            sparkles += damage.Areas.Count(area => area.Area < Glow / 20);
        }

        Assert.InRange(glows, mostGlows / 2, mostGlows);
        Assert.True(sparkles > 10, "the sparkles still move, each painted on its own");
    }

    private static void Find(Damage damage, float least)
    {
        var screen = new ScreenList().Collect();
        var occluders = new Occluders();
        occluders.Find(screen);
        damage.Find(screen, occluders, least);
    }

    private sealed class NoPictures : IRenderTextureSource
    {
        public bool IsSettled => true;

        public void Refresh(ScreenList screen, float pixelsPerUnit)
        {
        }

        public void Complete()
        {
        }

        public SKImage? ImageOf(RenderTexture texture) => null;

        public Rect ChangeOf(RenderTexture texture) => default;

        public void ForgetPictures()
        {
        }

        public void Dispose()
        {
        }
    }
}
