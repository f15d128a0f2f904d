/*
 * Runs the visual effects frame by frame and checks where their particles and coins are, when they
 * arrive and what they leave behind; a last test covers the activity count of the live stream.
 * Most tests start a whole game and trigger an effect through MainData or a manager, while the
 * trigger zone test builds a scene with one particle system. Particle counts are narrowed to a
 * fixed number before a burst, so that positions and counts can be compared exactly.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Particles;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.Game.Effects;

public sealed class EffectsTests
{
    [Theory]
    [InlineData("EnergyCoffeePS", MainData.EnergyFlightSeconds)]
    [InlineData("DiamondCoffeePS", MainData.DiamondsFlightSeconds)]
    public void ARewardScattersOnTheScreenAndEndsOnItsVisibleCounter(string name, float arrival)
    {
        var game = GameHarness.StartAt(new Stage());
        var (burst, system) = (game.Get<EffectsCoffeeManager>(name), game.Get<ParticleSystem>(name));
        // Yields five particles, as the upper bound is not drawn when it is larger than the lower
        // one; equal bounds, as in the tests below, give that very number.
        burst.particleCount = (5, 6);
        game.Wait(0.5);
        if (burst == UIManager.Instance.energyCoffeePS)
            MainData.Instance.AddEnergy(10, isNotMulti: false, isReward: true);
        else
            MainData.Instance.AddDiamonds(10, isReward: true);

        // As a panel does that closes as it pays.
        UIManager.Instance.DiamondsPanelToggle(false, delayOff: false, delayOn: false);
        var start = Time.Now;
        Vector2[] last = [];
        for (; !system.Particles.IsEmpty && Time.Now - start < 2; game.Step())
        {
            // Overwritten on each frame that still has particles, so after the loop it holds their
            // positions just before they vanished. The limit of 2 seconds ends the loop if they
            // never do.
            last = [.. system.Particles.ToArray().Select(particle => system.BoundsOf(particle).Center)];
            Assert.All(last, point => Assert.True(system.Rect.ScreenRect.Contains(point)));
        }

        Assert.Equal(arrival, Time.Now - start, 0.05);
        // Distinct makes the five arrive at different points of the icon; particles sharing one
        // point would count once.
        Assert.Equal(5, last.Distinct().Count(burst.energyIconTr.ScreenRect.Inflate(4).Contains));
        // The counter stays visible until the burst has arrived, although the panel was told to
        // close at once, and is gone a second later.
        Assert.True(burst.energyIconTr.IsVisible);
        game.Wait(1);
        Assert.False(game.IsShown("DiamondsPanel"));
    }

    [Fact]
    public void ASecondBurstReplacesTheFirstAndIsSteeredInItsPlace()
    {
        var game = GameHarness.StartAt(new Stage());
        var burst = UIManager.Instance.energyCoffeePS;
        burst.PlayEffect();
        game.Wait(0.3);
        burst.particleCount = (3, 3);
        burst.PlayEffect();
        game.Wait(0.15);

        var particles = game.Get<ParticleSystem>("EnergyCoffeePS").Particles.ToArray();
        // Three trues check two things: no particle of the first burst is left, and those of the
        // second already have no more than the flight's lifetime remaining.
        Assert.Equal([true, true, true], particles.Select(particle => particle.RemainingLifetime <= EffectsCoffeeManager.FlightLifetime));
    }

    [Fact]
    public void ParticlesTurnRedInTheZoneAndGreenBeyondIt()
    {
        // The zone spans x from 10 to 20. After one second the survivors stand at 5, 15 and 25:
        // short of it and still white, inside it and red, past it and green.
        var system = new ParticleSystem(new Shape(Color.White)) { TriggerZone = new Rect(10, -5, 10, 10) };
        var game = GameHarness.StartScene(() => [new SceneObject("Sparks").And(system).And(new DetectEnergyParticles())]);

        // The first dies on the way, so the others change places in the list.
        system.SetParticles([Moving(speed: 1, life: 0.5f), Moving(speed: 5), Moving(speed: 15), Moving(speed: 25)]);
        game.Wait(1);

        Assert.Equal([Color.White, new(1, 0, 0), new(0, 1, 0)], system.Particles.ToArray().Select(particle => particle.StartColor));

        static Particle Moving(float speed, float life = 9) => new() { Velocity = new Vector3(speed, 0, 0), RemainingLifetime = life };
    }

    [Fact]
    public void ACoinVanishesOnTheIconAndLeavesNothingBehind()
    {
        var game = GameHarness.StartAt(new Stage());
        var effects = EffectsManager.Instance;
        effects.m_moneyCount = (1, 1);
        effects.SpawnMoneyEffect3D(1e6);
        var coin = Assert.Single(effects.m_moneyHolderTr.SceneObject.GetInChildren<MeshRenderer>());
        Assert.True(game.IsShown("CameraPicture"));

        game.WaitUntil(() => !coin.SceneObject.ActiveSelf);
        // The coin is inactive but not yet destroyed, so its position can still be read. Dividing
        // by W gives coordinates from -1 to 1 with y pointing up; the next line maps them to the
        // screen with y pointing down, so 0, 0 becomes the centre.
        var seen = Vector4.Transform(coin.Transform.Position, effects.mainCamera.ViewProjection);
        var onScreen = new Vector2(1 + seen.X / seen.W, 1 - seen.Y / seen.W) / 2 * Canvas.ScreenSize;
        Assert.True(effects.m_moneyIcon.ScreenRect.Contains(onScreen));

        game.Wait(0.05);
        Assert.Empty(effects.m_moneyHolderTr.SceneObject.Children);
        // The wallet is still at 0: spawning coins for 1e6 is display only and pays nothing.
        Assert.Equal((false, 0), (game.IsShown("CameraPicture"), game.Hearts));
    }

    [Fact]
    public void EveryPressCountsAsActivityUntilTheViewerLoopIsStarted()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 2, Week = 10 });
        var live = LiveManager.Instance;
        Assert.Equal(2 * (GameManager.Instance.currentPerson.babyLevel + 1), live.popularityLevel);

        // The handlers are invoked directly, so it does not matter whether a button could be
        // clicked at this moment.
        foreach (string button in (string[])["EnergyEarnButton", "UpgradeButton0", "TapUpgradeButton", "DietUpgradeButton"])
            game.Get<Button>(button).OnClick.Invoke();
        game.Wait(4);
        Assert.Equal(3, live.activityMulti);

        // Without this loop the four seconds above left the count at 3. Once it runs, about three
        // seconds without a press bring it down to -1.
        live.StartRoutine(live.ViewersUpdate());
        game.Wait(3.1);
        Assert.Equal(-1, live.activityMulti);
    }
}
