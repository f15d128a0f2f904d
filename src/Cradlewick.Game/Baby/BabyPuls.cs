using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Baby;

/// <summary>The baby's heartbeat: an icon that beats twice every one and a half seconds, with a haptic tick at each beat.</summary>
public sealed class BabyPuls : Component
{
    private const float SwollenScale = 1.2f;
    private const float SwellSpeed = 7;
    private const float RelaxSpeed = 2;

    private static readonly (float Pause, float Swell)[] Beats = [(1, 0.2f), (0.2f, 0.1f)];

    public required Image pulsImage;

    /// <summary>The icon is growing.</summary>
    public bool pulsIn;

    // Not on the first frame only: the block is hidden between a birth and the next pregnancy, which ends the routine.
    protected override void OnEnable()
    {
        pulsIn = true;
        StartRoutine(Cycle());
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void Update()
    {
        var (target, speed) = pulsIn ? (SwollenScale, SwellSpeed) : (1, RelaxSpeed);
        pulsImage.Rect.Scale = Vector2.Lerp(pulsImage.Rect.Scale, new Vector2(target), MathF.Min(speed * Time.DeltaTime, 1));
    }

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            foreach (var (pause, swell) in Beats)
            {
                yield return Wait.Seconds(pause);
                pulsIn = true;
                yield return Wait.Seconds(swell);
                pulsIn = false;
                Haptics.Light();
            }
        }
    }
}
