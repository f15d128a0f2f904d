using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;
using Cradlewick.Platform.Particles;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Effects;

/// <summary>The hearts and diamonds that fly to their counters when a reward is paid.</summary>
internal static class RewardBursts
{
    // Keeps the fastest particle of the scatter on the screen.
    private const float UnitSize = 0.8f;

    public static void AddTo(MainScreen screen)
    {
        var hub = screen.Hub;
        hub.energyCoffeePS = Burst("EnergyCoffeePS", "icons/heart", screen.HeartsIcon, MainData.EnergyFlightSeconds, (22, 30));
        hub.diamondCoffeePS = Burst("DiamondCoffeePS", "icons/diamond", screen.DiamondsIcon, MainData.DiamondsFlightSeconds, (14, 20));

        // The hearts blush as they reach the counter.
        var hearts = hub.energyCoffeePS.And(new DetectEnergyParticles()).SceneObject.Require<ParticleSystem>();
        hearts.TriggerZone = new Rect(Vector2.Zero, new Vector2(Canvas.ScreenSize.X, screen.TopBar.Rect.Size.Y) / UnitSize);

        screen.Effects.And(new EffectsScript()).With(hub.energyCoffeePS, hub.diamondCoffeePS);
        screen.Managers.With(Compose.Manager(new LiveManager()), CoinEffect.Build(screen));
    }

    /// <param name="arrival">Seconds from the burst until the counter shows the reward; the particles get there just then.</param>
    private static EffectsCoffeeManager Burst(string name, string art, SceneObject icon, float arrival, (int, int) count)
    {
        var aspect = new SceneObject("AspectTr").At(UnitSize, 0, 0);
        var system = new ParticleSystem(Art.Get(art))
        {
            UnitSize = UnitSize,
            SimulationSpeed = EffectsCoffeeManager.FlightLifetime / (arrival - EffectsCoffeeManager.ScatterSeconds),
            SizeOverLife = Size,
            TintStrength = 0.2f,
        };
        return Kit.Node(name).And(system).With(aspect).Add(new EffectsCoffeeManager
        {
            particleCount = count,
            particlesSize = 56,
            aspectTr = aspect.Transform,
            energyIconTr = icon.Rect,
        });
    }

    // A particle pops up at the start of its long life, and shrinks a little over the flight, which is the very end of it.
    private static float Size(float age)
    {
        const float PopLifetime = 5;
        float lived = age * EffectsCoffeeManager.ScatterLifetime;
        float flightLeft = (EffectsCoffeeManager.ScatterLifetime - lived) / EffectsCoffeeManager.FlightLifetime;
        return Ease.OutBack(MathF.Min(lived / PopLifetime, 1)) * float.Lerp(0.7f, 1, MathF.Min(flightLeft, 1));
    }
}
