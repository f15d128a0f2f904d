/*
 * Checks which areas of the screen are repainted from one frame to the next. Each test runs a
 * scene in the game harness and passes its screen list through Find, which works out the occluders
 * first and then the damage. The Damage object is kept for the whole test, because it compares
 * each list with the one before, so the first call only sets the starting point. NoPictures takes
 * the place of the rendered textures, so that nothing but the layout decides the result.
 */
using Cradlewick.Desktop.Rendering;
using Cradlewick.Game.Heroines;
using Cradlewick.Scenes.Widgets;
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
        // Made only after the wait, so that the opening of the panel does not count as damage.
        var damage = new Damage(new NoPictures());
        Find(damage, least);

        int glows = 0, sparkles = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            game.Step();
            Find(damage, least);
            // Counts frames, not areas: however many large areas a frame has, it adds one.
            glows += damage.Areas.Any(area => area.Area >= Glow) ? 1 : 0;
            // Anything below a twentieth of the glow, 8,000 square units, counts as a sparkle.
            // That is a square of about 89 units a side.
            sparkles += damage.Areas.Count(area => area.Area < Glow / 20);
        }

        // The lower bound keeps the glow from passing by never being painted: of ten frames, 5 to
        // 10 must repaint it with no least change, and 1 or 2 with half a pixel.
        Assert.InRange(glows, mostGlows / 2, mostGlows);
        Assert.True(sparkles > 10, "the sparkles still move, each painted on its own");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroinesPictureIsPaintedOnlyWhereHerMeshesReach(bool isClearRoundHer)
    {
        // Her frame reaches under the tap button, but she stands in the middle of it.
        var game = GameHarness.StartAt(new Stage { Week = 30 });
        game.Wait(2);
        var pictures = new NoPictures();
        var damage = new Damage(pictures);
        var screen = Find(damage, 0);
        // The index stays right for the second Find below, as no step of the game comes between
        // the two.
        int heroine = screen.Items.ToArray().ToList().FindIndex(item => item.Graphic.SceneObject.Name == PersonRotation.PictureName);
        if (isClearRoundHer)
            pictures.Narrowed = ((RenderTexture)((Image)screen.Items[heroine].Graphic).Sprite!, new Rect(0.3f, 0, 0.4f, 1));

        Find(damage, 0);
        var frame = screen.Items[heroine].Bounds;
        var underButton = screen.Items.ToArray().Single(item => item.Graphic.SceneObject.Name == "EnergyEarnButton").Bounds.Intersect(frame);
        Assert.False(underButton.IsEmpty);
        Assert.Equal(isClearRoundHer, damage.ReachIn(heroine, underButton).IsEmpty);
        // With content in the middle 0.4 of the texture, a frame 500 units wide would give a reach
        // of 202: 200 for the content and 2 units of margin. Without it the whole frame counts.
        float width = isClearRoundHer ? frame.Width * 0.4f + 2 : frame.Width;
        Assert.InRange(damage.ReachIn(heroine, frame).Width, width - 0.01f, width + 0.01f);
    }

    [Fact]
    public void AGraphicRepaintsWhereItChangedPlacesWithAnotherButNotWhereOneCameOrWentBelowIt()
    {
        // A floating number that comes at a tap, listed just before the banner, must not repaint the banner.
        var red = Kit.Panel("Red", Place.At(0, 0, 100, 100), new Shape(Color.White));
        var blue = Kit.Panel("Blue", Place.At(50, 50, 100, 100), new Shape(Color.Black));
        var number = Kit.Panel("Number", Place.At(300, 600, 20, 20), new Shape(Color.White));
        var banner = Kit.Panel("Banner", Place.At(0, 900, 540, 50), new Shape(Color.Black));
        number.SetActive(false);
        var game = GameHarness.StartScene(() => [Kit.Node("Screen").And(new Canvas()).With(red, blue, number, banner)]);
        var damage = new Damage(new NoPictures());
        Find(damage, 0);

        number.SetActive(true);
        game.Step();
        Find(damage, 0);
        // The number ends at 620 and the banner starts at 900, so a single area ending above 640
        // cannot contain the banner.
        var area = Assert.Single(damage.Areas);
        Assert.True(area.Max.Y < 640, "only where the number is");

        number.SetActive(false);
        game.Step();
        Find(damage, 0);
        Assert.True(Assert.Single(damage.Areas).Max.Y < 640, "only where the number was");

        // Moves blue from above red to below it. Neither panel changes its own look, only which of
        // them is on top in the shared square from 50 to 100.
        blue.SceneObject.SetSiblingIndex(0);
        game.Step();
        Find(damage, 0);
        var overlap = new Rect(50, 50, 50, 50);
        Assert.Contains(damage.Areas, changed => changed.Intersect(overlap) == overlap);
    }

    private static ScreenList Find(Damage damage, float least)
    {
        var screen = new ScreenList().Collect();
        var occluders = new Occluders();
        occluders.Find(screen);
        damage.Find(screen, occluders, least);
        return screen;
    }

    private sealed class NoPictures : IRenderTextureSource
    {
        /// <summary>A texture whose pictures are clear but for a part.</summary>
        public (RenderTexture? Texture, Rect Content) Narrowed { get; set; }

        public bool IsSettled => true;

        public void Refresh(ScreenList screen, float pixelsPerUnit)
        {
        }

        public void Complete()
        {
        }

        public SKImage? ImageOf(RenderTexture texture) => null;

        public Rect ChangeOf(RenderTexture texture) => default;

        /// <summary>
        /// Both rectangles are shares of the texture from 0 to 1. A texture that was not narrowed
        /// counts as filled wherever it is asked about.
        /// </summary>
        public Rect ContentIn(RenderTexture texture, Rect shares) => texture == Narrowed.Texture ? Narrowed.Content.Intersect(shares) : shares;

        public void ForgetPictures()
        {
        }

        public void Dispose()
        {
        }
    }
}
