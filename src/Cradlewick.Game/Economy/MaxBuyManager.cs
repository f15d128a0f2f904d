using Cradlewick.Game.Data;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The choice of x1, x10 or Max, and how many levels a press of a buy button therefore buys.</summary>
public sealed class MaxBuyManager : Singleton<MaxBuyManager>
{
    /// <summary>The amount that is labelled "Max".</summary>
    public const int Max = 100;

    public int m_amountSelectedByPlayer = 1;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    protected override void Initialize()
    {
        UpdateOrangeText();
        Enabled = true;
    }

    public void OnClick_PlayerChangeAmountToBuy()
    {
        ChangeAmountSelected();
        UpdateOrangeText();
        Prefs.SetInt(SaveKeys.MaxButtonTutorial, 1);
    }

    public void ChangeAmountSelected() =>
        m_amountSelectedByPlayer = m_amountSelectedByPlayer * 10 > Max ? 1 : m_amountSelectedByPlayer * 10;

    public void UpdateOrangeText() =>
        UIManager.Instance.m_maxBuyText.text = m_amountSelectedByPlayer >= Max ? "Max" : $"x{m_amountSelectedByPlayer}";

    public int GetAmountCap() => m_amountSelectedByPlayer;

    public double GetCostForBuying(int amount, int upgradeType) => Slot(upgradeType).GetTotalCost(amount);

    public int GetAmountUntilLevelCap(int upgradeType) => Slot(upgradeType).LevelCap - Slot(upgradeType).currentLevel;

    /// <summary>The levels left to the next threshold, as of the calendar's last update. It is the same for every slot.</summary>
    public int GetAmountUntilNextWeek(int upgradeType)
    {
        var calendar = WeekManager.Instance;
        int sum = calendar.m_currentLevelSum;
        return (sum == calendar.currentWeekAmount ? calendar.nextWeekAmount : calendar.currentWeekAmount) - sum;
    }

    /// <summary>The most levels, up to <see cref="Max"/>, whose price is strictly below the energy.</summary>
    public int GetAmountCanBuy(int upgradeType)
    {
        var upgrade = Slot(upgradeType);
        double energy = MainData.Instance.energy;
        int affordable = 0;
        int tooMany = Max + 1;
        while (tooMany - affordable > 1)
        {
            int amount = (affordable + tooMany) / 2;
            if (upgrade.GetTotalCost(amount) < energy)
                affordable = amount;
            else
                tooMany = amount;
        }

        return affordable;
    }

    /// <summary>The levels that one press buys. A purchase stops on a week's threshold and never crosses it.</summary>
    public int GetCombinedCap(int upgradeType) => Math.Min(
        Math.Min(GetAmountUntilLevelCap(upgradeType), m_amountSelectedByPlayer),
        Math.Min(GetAmountCanBuy(upgradeType), GetAmountUntilNextWeek(upgradeType)));

    /// <summary>The levels that a row offers, prices and can sell at once: what a press buys once the wallet covers it.</summary>
    /// <remarks>Max offers what the wallet covers now, and at least one level.</remarks>
    public int GetAmountOffered(int upgradeType)
    {
        int levels = m_amountSelectedByPlayer >= Max
            ? GetCombinedCap(upgradeType)
            : Math.Min(m_amountSelectedByPlayer, Math.Min(GetAmountUntilLevelCap(upgradeType), GetAmountUntilNextWeek(upgradeType)));
        return Math.Max(levels, 1);
    }

    /// <summary>The levels that the choice alone would have a press buy: 1 or 10, or with Max what the wallet covers.</summary>
    public int GetAmountChosen(int upgradeType) =>
        m_amountSelectedByPlayer >= Max ? Math.Max(GetAmountCanBuy(upgradeType), 1) : m_amountSelectedByPlayer;

    private static PersonUpgradeData Slot(int upgradeType) => PersonUpgrades.Instance.Current.personUpgradesData[upgradeType];
}
