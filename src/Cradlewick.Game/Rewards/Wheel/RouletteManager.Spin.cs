using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.Rewards;

// The slots and the spin. Angles are degrees anticlockwise, so the wheel turns toward smaller ones.
public sealed partial class RouletteManager
{
    private const float StopTolerance = 0.01f;

    /// <summary>What turns. It carries the slots, and stops with the drawn one under the arrow at the top.</summary>
    public required RectTransform rouletteArrowTr;
    public required SceneObject freeSlotsContainerTr;
    public required Func<RouletteFreeSlot> slotTemplate;

    private readonly List<RouletteFreeSlot> _slots = [];
    private bool _isSpinning;

    /// <summary>The slot whose weight covers <paramref name="draw"/>, which lies between 0 and the sum of the weights.</summary>
    public static int PickSlot(IReadOnlyList<float> chances, float draw)
    {
        for (int slot = 0; slot < chances.Count; slot++)
        {
            draw -= chances[slot];
            if (draw <= 0)
                return slot;
        }

        // Rounding has left a little over, which belongs to the last slot that can win.
        int last = chances.Count - 1;
        while (last > 0 && chances[last] <= 0)
            last--;
        return last;
    }

    public void CreateFreeSlots(int count)
    {
        UpdateAll();
        foreach (var old in freeSlotsContainerTr.Children.ToList())
            old.Destroy();

        _slots.Clear();
        for (int i = 0; i < count; i++)
        {
            var slot = slotTemplate();
            slot.Init(rouletteData.spins[i], 360f / count * i);
            freeSlotsContainerTr.With(slot);
            _slots.Add(slot);
        }
    }

    public void SpinIt() => Spin(isFree: false);

    /// <summary>The reward of the video: one more spin, made at once unless the wheel was closed meanwhile.</summary>
    public void OnClick_FreeSpin()
    {
        AddSpin();
        if (panelIsOpen)
            Spin(isFree: true);
    }

    /// <param name="isFree">The spin was bought with a video, and leaves the timer alone.</param>
    public void Spin(bool isFree)
    {
        if (owesPrize)
            return;

        Haptics.Medium();
        if (FreeSpinsCount < 1)
        {
            Log.Info("Not enough spins");
            return;
        }

        AddSpin(-1);
        if (!isFree && FreeSpinsCount == 0 && IsOnline)
            RestartTimer();

        GameEvents.Report("spin_start", ("is_free?", isFree));
        StartRoutine(SpinToRoutine(_slots[PickSlot(rouletteData.chances, Rng.Range(0, rouletteData.chances.Sum()))]));
    }

    /// <summary>Lands on any slot of that kind.</summary>
    public IEnumerable<Wait> SpinToRoutine(RewardType rewardType) =>
        SpinToRoutine(Rng.Pick(_slots.FindAll(slot => slot.spinData.rewardType == rewardType)));

    public IEnumerable<Wait> SpinToRoutine(RouletteFreeSlot random)
    {
        _isSpinning = owesPrize = true;
        _rolledSpin = random.spinData;
        float target = -random.Angle;
        Log.Info($"Target angle: {target}");

        float start = (360 - rouletteArrowTr.Rotation % 360) % 360;
        float end = target - 360 * rouletteData.spinCount;
        for (float angle = start; angle - end > StopTolerance;)
        {
            angle = MathF.Max(end, angle - SpeedAt(start - angle, angle - end) * Time.DeltaTime);
            rouletteArrowTr.Rotation = -angle;
            yield return Wait.EndOfFrame;
        }

        _isSpinning = false;
        rouletteArrowTr.Rotation = -target;
        yield return Wait.NextFrame;

        ShowWinPanel(_rolledSpin.rewardType);
        OfferClaim();
    }

    private float SpeedAt(float travelled, float left)
    {
        float share = travelled < rouletteData.startSlowAngle ? travelled / rouletteData.startSlowAngle
            : left < rouletteData.beginSlowAngle ? left / rouletteData.beginSlowAngle
            : 1;
        return rouletteData.spinSpeed * Math.Clamp(share, rouletteData.minSpinSpeed, 1);
    }
}
