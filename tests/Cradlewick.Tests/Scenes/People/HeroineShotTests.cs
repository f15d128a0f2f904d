using Cradlewick.Game.Economy;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.Scenes.People;

public sealed class HeroineShotTests
{
    /// <summary>At rest her picture is drawn seldom, except while a morph changes, so her breathing must not look like one.</summary>
    [Fact]
    public void SheBlinksNowAndThenAndOtherwiseOnlyBreathes()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 });
        var camera = game.Get<Camera>(GameManager.HeroineCameraName);
        game.Wait(12);

        var (breaths, blinks) = (0, 0);
        var before = ShotNow(game, camera);
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            game.Step();
            var now = ShotNow(game, camera);
            Assert.False(now.DifferenceFrom(before).IsEmpty);
            (breaths, blinks) = now.MorphsDifferFrom(before) ? (breaths, blinks + 1) : (breaths + 1, blinks);
            before = now;
        }

        // Each blink takes a fifth of a second, and two or three come in ten seconds; a mouth that closes after a smile adds a second.
        Assert.InRange(blinks, 12, 120);
        Assert.True(breaths > 450, $"{breaths} frames of breathing alone");
    }

    /// <summary>Her picture is drawn once something in it has moved by half a pixel, which breathing takes many frames to do.</summary>
    [Fact]
    public void BreathingMovesHerByAFractionOfAPixelAFrameAndABlinkByMore()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 });
        var camera = game.Get<Camera>(GameManager.HeroineCameraName);
        var pixels = new Vector2(camera.Target.Width, camera.Target.Height);
        game.Wait(12);

        var (before, shown) = (ShotNow(game, camera), ShotNow(game, camera));
        var (pictures, breaths, farthestBlink, farthestLids) = (0, 0, 0f, 0f);
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            game.Step();
            var now = ShotNow(game, camera);
            float step = now.MovementFrom(before, pixels);
            Assert.True(step < float.PositiveInfinity);
            // What the morphs alone move leaves her breathing out, so that a blink can be told from a breath.
            float lids = now.MovementFrom(before, pixels, morphsOnly: true);
            if (now.MorphsDifferFrom(before))
                (farthestBlink, farthestLids) = (MathF.Max(farthestBlink, step), MathF.Max(farthestLids, lids));
            else
                Assert.True(lids < 0.05f, $"a breath alone moves her lids by {lids} pixels");
            breaths += step < 0.1f ? 1 : 0;
            if (now.MovementFrom(shown, pixels) >= 0.5f)
                (shown, pictures) = (now, pictures + 1);
            before = now;
        }

        // Between her idle moves she only breathes, and is drawn every ten frames or so.
        Assert.True(farthestBlink > 2, $"a blink moves her lids by {farthestBlink} pixels a frame");
        Assert.True(farthestLids > 2, $"a blink alone moves her lids by {farthestLids} pixels a frame");
        Assert.True(breaths > 60, $"{breaths} frames of breathing alone");
        Assert.InRange(pictures, 20, 600 - breaths * 8 / 10);
    }

    private static Shot ShotNow(GameHarness game, Camera camera)
    {
        var shot = new Shot();
        while (!shot.Take(camera))
        {
            foreach (var renderer in game.Find("HeroineStage").GetInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
                renderer.Mesh.Build();
        }

        return shot;
    }
}
