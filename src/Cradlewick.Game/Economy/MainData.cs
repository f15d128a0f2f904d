using Cradlewick.Game.Rooms;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The wallet: every gain and spend of hearts (energy) and diamonds passes through it and is stored at once.</summary>
public sealed partial class MainData : Singleton<MainData>
{
    public const int daysInMonth = 30;
    public const int daysInWeek = 7;
    public const int weekInPregnancy = 39;
    public const int daysOfPregnancy = 275;

    // A reward shows on its counter when its particles arrive.
    public const float EnergyFlightSeconds = 1;
    public const float DiamondsFlightSeconds = 0.9f;

    public double energy;
    public double diamonds;

    /// <summary>What the selected nursery decor adds to the income, in percent.</summary>
    public double decorProcent;

    private double createEnergy = 100;
    private int multiplier = 1;
    private bool isFirstLevelCheck;

    /// <summary>2 while the double-energy booster runs, otherwise 1.</summary>
    public static int energyMultiplier
    {
        get => Instance.multiplier;
        set => Instance.multiplier = value;
    }

    /// <summary>The energy that one tap earns.</summary>
    public double CreateEnergy
    {
        get => createEnergy;
        set => createEnergy = value;
    }

    public double PriceForGrowingBaby => 0;

    /// <summary>The energy as the store holds it.</summary>
    public double Test => Prefs.GetDouble(SaveKeys.Energy);

    protected override void Initialize()
    {
        energy = diamonds = 0;
        _ = LoadData.Instance;
        CacheUtil.Set(SaveKeys.Energy, Prefs.ToStoredText(Prefs.GetDouble(SaveKeys.Energy)));
        CacheUtil.Set(SaveKeys.Diamonds, Prefs.ToStoredText(Prefs.GetDouble(SaveKeys.Diamonds)));
    }

    /// <summary>Adds energy, or spends it when negative. Whoever spends has tested the balance.</summary>
    /// <param name="isNotMulti">The amount is not multiplied yet: a gain is doubled while the booster runs.</param>
    /// <param name="isReward">Hearts fly to the counter.</param>
    public void AddEnergy(double value, bool isNotMulti, bool isReward)
    {
        double amount = value > 0 && isNotMulti ? value * multiplier : value;
        if (!TryChange(SaveKeys.Energy, amount, ref energy) || UIManager.InstanceOrNull is not { } hub)
            return;

        if (isReward)
            FlyEnergyToCounter(hub, amount);
        else
            hub.UpdateEnergy(amount);

        if (amount > 0)
            ReportFirstGain();
    }

    /// <summary>Adds diamonds, or spends them when negative. Whoever spends has tested the balance.</summary>
    public void AddDiamonds(double value, bool isReward)
    {
        if (!TryChange(SaveKeys.Diamonds, value, ref diamonds))
            return;

        var hub = UIManager.Instance;
        hub.RoomNotificationToggle(RoomKidsManager.Instance.CheckForNewDecor());
        if (isReward)
            FlyDiamondsToCounter(hub, value);
        else
            hub.UpdateDiamonds(value);
    }

    public void SetDecorProcent(double value)
    {
        UIManager.Instance.UpdateDecorProcent(value);
        decorProcent = value;
    }

    /// <summary>The factor on the income of a category's upgrades; 0 for a name that is no category.</summary>
    public double GetCategoryMultiplier(string category) => GroupsUpgrades.Instance.Of(category) is { } group ? 1 + group.Value / 100 : 0;

    private static bool TryChange(string key, double amount, ref double balance)
    {
        double sum = Prefs.GetDouble(key) + amount;
        if (!double.IsFinite(sum))
            return false;

        // The balance is what the text reads back as: a price tested against digits the store has dropped could leave a debt.
        string text = Prefs.ToStoredText(sum);
        CacheUtil.Set(key, text);
        balance = double.Parse(text);
        return true;
    }

    private static void FlyEnergyToCounter(UIManager hub, double amount)
    {
        hub.RewardEnergyPSPlay();
        CoroutineActions.ExecuteAction(EnergyFlightSeconds, () =>
        {
            hub.UpdateEnergy(amount);
            hub.TriggerTopEnergyIndicator();
        });
    }

    private static void FlyDiamondsToCounter(UIManager hub, double amount)
    {
        hub.RewardDiamondsPSPlay();
        CoroutineActions.ExecuteAction(DiamondsFlightSeconds, () => hub.UpdateDiamonds(amount));
    }

    private void ReportFirstGain()
    {
        if (isFirstLevelCheck || GameManager.InstanceOrNull?.currentPerson is not { week: <= 1, data.prestigeLevel: <= 1 })
            return;

        Log.Info($"LEVEL = {WeekManager.Instance.HackWeek}");
        GameEvents.Report("level_start");
        isFirstLevelCheck = true;
    }
}
