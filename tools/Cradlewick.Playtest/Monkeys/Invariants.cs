/*
 * Checks a running game for broken state and throws a PlaytestException at the first fault. Check
 * looks at the currencies, then the levels, then the panels, and last waits up to 12 seconds for a
 * reachable control if the screen is held. The level checks compare with what earlier calls saw,
 * so one instance must serve a game for its whole run.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Monkeys;

/// <summary>What must hold of a game whatever is done to it, also across restarts.</summary>
public sealed class Invariants(GameHarness game)
{
    // The longest the game may offer nothing to press: a video, a spin of the wheel, a way out that appears late.
    private const double LongestSilenceSeconds = 12;

    /// <summary>
    /// The last level seen of each upgrade, also the highest, since a drop throws. It is not
    /// cleared at a launch, so a level lost in a restart is noticed.
    /// </summary>
    private readonly Dictionary<(int Heroine, int Baby, int Slot), int> levels = [];
    private readonly Dictionary<string, int> lastingLevels = [];
    private SceneObject? modalLayer;
    private Engine? checkedEngine;

    /// <summary>
    /// Held means that a panel is open or that time stands still.
    /// </summary>
    private static bool IsHeld => UIManager.PanelIsOpen || Time.Scale == 0;

    /// <exception cref="PlaytestException">Something does not hold.</exception>
    public void Check()
    {
        // While the game is not playable nothing is compared or recorded.
        if (!game.IsPlayable)
            return;

        // IsFinite is needed beside the comparison, because positive infinity would pass as at
        // least 0.
        Require(double.IsFinite(game.Hearts) && game.Hearts >= 0, $"There are {game.Hearts} hearts.");
        Require(double.IsFinite(game.Diamonds) && game.Diamonds >= 0, $"There are {game.Diamonds} diamonds.");
        CheckLevels();
        CheckPanels();

        // That the controls on offer really lead out is tried whenever the monkey returns to the main screen.
        game.WaitUntil(
            () => !IsHeld || game.ReachableControls().Count > 0, LongestSilenceSeconds, "something that ends the hold on the screen");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new PlaytestException(fault);
    }

    private static void RequireLevel<TKey>(Dictionary<TKey, int> seen, TKey key, int level, float cap)
        where TKey : notnull
    {
        // A key not seen before counts as 0. After level 3, a 2 throws and another 3 passes; with
        // a cap of 5, a 6 throws.
        if (level < seen.GetValueOrDefault(key) || level > cap)
            throw new PlaytestException($"The level of {key} went from {seen.GetValueOrDefault(key)} to {level}; its cap is {cap}.");
        seen[key] = level;
    }

    private void CheckPanels()
    {
        // The layer belongs to one engine, so it is looked up again whenever the game has a new
        // one.
        if (modalLayer is null || checkedEngine != game.Engine)
            (modalLayer, checkedEngine) = (game.Find("Modals"), game.Engine);

        // A panel counts only if it is active and its Animator has IsOpen set; without an Animator
        // the comparison gives false.
        var open = modalLayer.Children.Where(panel => panel.ActiveSelf && panel.Get<Animator>()?.GetBool("IsOpen") == true).ToList();
        Require(open.Count <= 1, $"Open at once: {string.Join(", ", open)}.");
        // This goes one way only: an open panel or room needs the flag, but the flag may be set
        // with neither open.
        Require(UIManager.PanelIsOpen || (open.Count == 0 && !UIManager.Instance.roomIsOpen),
            "A panel is open, but the modal flag is clear.");
    }

    private void CheckLevels()
    {
        foreach (var (heroine, sets) in PersonUpgrades.Instance.datas)
        {
            foreach (var (baby, set) in sets.prestige.Index())
            {
                foreach (var (slot, upgrade) in set.personUpgradesData.Index())
                    RequireLevel(levels, (heroine, baby, slot), upgrade.currentLevel, upgrade.LevelCap);
            }
        }

        // These share lastingLevels with the upgrades below, so the save keys must differ from the
        // upgrades' keys.
        foreach (var person in GameManager.Instance.persons)
            RequireLevel(lastingLevels, SaveKeys.PrestigeLevel(person.personNum), person.data.prestigeLevel, Game.Data.Balance.Babies);

        var (general, groups) = (GeneralUpgrades.Instance, GroupsUpgrades.Instance);
        (LastingUpgrade Upgrade, float Cap)[] lasting =
        [
            (general.Tap, general.data.tapMaxLvl),
            (general.OfflineTime, general.data.offlineTimeMaxLvl),
            (general.BonusInMin, general.data.bonusInMinMaxLvl),
            .. new[] { groups.Diet, groups.Leisure, groups.Physical, groups.Relaxation }.Select(group => (group, group.Data.maxLevel)),
        ];
        foreach (var (upgrade, cap) in lasting)
            RequireLevel(lastingLevels, upgrade.Key, upgrade.Level, cap);
    }
}
