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
        var before = ShotNow();
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            game.Step();
            var now = ShotNow();
            Assert.False(now.DifferenceFrom(before).IsEmpty);
            (breaths, blinks) = now.MorphsDifferFrom(before) ? (breaths, blinks + 1) : (breaths + 1, blinks);
            before = now;
        }

        // Each blink takes a fifth of a second, and two or three come in ten seconds; a mouth that closes after a smile adds a second.
        Assert.InRange(blinks, 12, 120);
        Assert.True(breaths > 450, $"{breaths} frames of breathing alone");

        Shot ShotNow()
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
}
