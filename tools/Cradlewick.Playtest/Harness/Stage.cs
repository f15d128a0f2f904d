using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Playtest;

/// <summary>A point in the game at which a test or a stop of the tour begins.</summary>
/// <remarks>The heroines before <see cref="Heroine"/> are unlocked and have bought nothing, unless they get a stage of their own.</remarks>
public sealed record Stage
{
    public int Heroine { get; init; }

    /// <summary>The number of her current baby. Those before it are born and named.</summary>
    public int Baby { get; init; } = 1;

    /// <summary>The week on display, one level after its start; in week 1 nothing is bought yet.</summary>
    public int Week { get; init; } = 1;

    /// <summary>The next level ends the week. In week 40 it brings the birth.</summary>
    public bool AtEndOfWeek { get; init; }

    /// <summary>The baby is born and named, whatever <see cref="Week"/> says.</summary>
    public bool Born { get; init; }

    public double Hearts { get; init; }

    public double Diamonds { get; init; }

    /// <summary>The gifts, the daily reward and the wheel have opened by themselves before, and the best deal is over.</summary>
    public bool TimedOffersSeen { get; init; } = true;

    internal void WriteTo(MemoryStore store, Balance balance)
    {
        store[SaveKeys.Energy] = Prefs.ToStoredText(Hearts);
        store[SaveKeys.Diamonds] = Prefs.ToStoredText(Diamonds);
        store[SaveKeys.CurrentPerson] = Heroine;
        store[SaveKeys.PrestigeLevel(Heroine)] = Baby;
        store[SaveKeys.IsComplete(Heroine)] = Born ? 1 : 0;
        for (int heroine = 0; heroine <= Heroine; heroine++)
            store[SaveKeys.IsUnlock(heroine)] = 1;
        for (int baby = 1; baby <= Baby; baby++)
            WriteBaby(store, balance, baby, isBorn: Born || baby < Baby);

        if (TimedOffersSeen)
        {
            store[GiftRewardManager.IntroducedKey] = store[RouletteManager.IntroducedKey] = store[DailyRewardManager.DaysCountKey] = 1;
            store[TimeManager.BestDealOffer.StateKey] = 2;
        }
    }

    private static bool CanBuy(PersonUpgradeData upgrade) => upgrade.currentLevel < upgrade.LevelCap
        && upgrade.unlockReqUpgrades.Zip(upgrade.unlockReqLevels).All(needed => needed.First.currentLevel >= needed.Second);

    private void WriteBaby(MemoryStore store, Balance balance, int baby, bool isBorn)
    {
        var thresholds = balance.weeksDatas[Heroine].countsForWeeks;
        int levels = isBorn ? thresholds[^1] : AtEndOfWeek ? thresholds[Week - 1] - 1 : Week > 1 ? thresholds[Week - 2] + 1 : 0;

        // Bought as a player would, by what pays back soonest, so that the list has complete, open and locked rows.
        var upgrades = balance.personsUpgradeDatas[Heroine].prestige[baby].personUpgradesData;
        for (int level = 0; level < levels; level++)
            upgrades.Where(CanBuy).MinBy(upgrade => upgrade.GetTotalCost(1) / upgrade.ips)!.currentLevel++;
        foreach (var (slot, upgrade) in upgrades.Index())
            store[SaveKeys.UpgradeLevel(Heroine, baby, slot)] = upgrade.currentLevel;

        if (isBorn)
        {
            store[SaveKeys.BabyName(Heroine, baby)] = "Robin";
            store[SaveKeys.BabyGender(Heroine, baby)] = baby % 2;
        }
    }
}
