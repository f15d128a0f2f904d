using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest;

// Saves at a given stage, and the wallet.
public partial class GameHarness
{
    /// <summary>Setting it goes through the wallet, as a gain or a spend would.</summary>
    public double Hearts
    {
        get => MainData.Instance.energy;
        set => MainData.Instance.AddEnergy(value - Hearts, isNotMulti: false, isReward: false);
    }

    public double Diamonds
    {
        get => MainData.Instance.diamonds;
        set => MainData.Instance.AddDiamonds(value - Diamonds, isReward: false);
    }

    /// <summary>Starts a game from a save at that stage. <paramref name="prepare"/> can add to the save.</summary>
    public static GameHarness StartAt(Stage stage, Action<GameHarness>? prepare = null) => Start(game =>
    {
        game.Save(stage);
        prepare?.Invoke(game);
    });

    /// <summary>Writes a stage into the save, before the launch. Stages of different heroines add up; the last one is current.</summary>
    public void Save(Stage stage) => stage.WriteTo(Store, BalanceLoader.Load(Content, _ => { }));

    /// <summary>Clicks the buy button of the cheapest upgrade on offer.</summary>
    /// <returns>Its slot.</returns>
    public int BuyCheapest(int times = 1)
    {
        int slot = CheapestSlot();
        Click(PersonUpgradesUI.Instance.upgradeButtons[slot], times);
        return slot;
    }

    /// <summary>The buy button of the cheapest upgrade on offer.</summary>
    public Button BuyCheapestButton() => PersonUpgradesUI.Instance.upgradeButtons[CheapestSlot()];

    private int CheapestSlot() => PersonUpgrades.Instance.Current.personUpgradesData.Index()
        .Where(row => row.Item.isOpen && row.Item.currentLevel < row.Item.LevelCap)
        .MinBy(row => row.Item.GetTotalCost(1)).Index;
}
