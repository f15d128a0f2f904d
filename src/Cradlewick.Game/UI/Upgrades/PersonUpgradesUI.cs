using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;

namespace Cradlewick.Game.UI;

/// <summary>The bottom panel that lists the current heroine's upgrades, a row for each slot.</summary>
public sealed class PersonUpgradesUI : Singleton<PersonUpgradesUI>
{
    public required PersonUpgradeRow[] rows;

    // The colours of a requirement that is met and of one that is not.
    public required Color readyColor;
    public required Color notReadyColor;

    public bool panelIsOpen;

    /// <summary>Makes the next refresh rewrite the texts whose numbers have not changed.</summary>
    public bool isLanguageChanged = true;

    // Rows that are open from the start do not celebrate it.
    private bool isFirstLoop = true;

    // Rows completed under the pointer fold once it has left the list, so that no button moves beneath it.
    private bool hasHeldRows;

    public IReadOnlyList<Button> upgradeButtons => field ??= [.. rows.Select(row => row.upgradeButton)];

    private static PersonUpgradeData[] Upgrades => PersonUpgrades.Instance.Current.personUpgradesData;

    public void OpenPanel() => SetOpen(true);

    public void ClosePanel() => SetOpen(false);

    /// <summary>Rewrites every row, and decides which upgrades are open.</summary>
    public void RefreshInfo()
    {
        var upgrades = Upgrades;
        for (int slot = 0; slot < rows.Length; slot++)
        {
            var (row, upgrade) = (rows[slot], upgrades[slot]);
            if (isLanguageChanged)
                row.ForgetTexts();

            if (IsComplete(upgrade))
            {
                if (row.ShowComplete(upgrade))
                    Fold(row);
                continue;
            }

            bool wasLocked = row.requirementPanel.ActiveSelf;
            upgrade.isOpen = row.ShowRequirements(upgrade, readyColor, notReadyColor);
            if (!upgrade.isOpen)
                continue;

            var amounts = MaxBuyManager.Instance;
            int levels = amounts.GetAmountOffered(slot);
            row.ShowOffer(upgrade, levels, amounts.GetCostForBuying(levels, slot), isFewer: levels < amounts.GetAmountChosen(slot));
            if (wasLocked && !isFirstLoop)
                row.upgradePanel.Require<Animator>().SetTrigger("IsPlay");
        }

        isFirstLoop = isLanguageChanged = false;
    }

    public void RefreshButtons()
    {
        var (upgrades, bulk) = (Upgrades, MaxBuyManager.Instance);
        for (int slot = 0; slot < rows.Length; slot++)
        {
            // A press sells the whole offer or nothing, never fewer levels than the row prices.
            int levels = upgrades[slot].isOpen && !IsComplete(upgrades[slot]) ? bulk.GetCombinedCap(slot) : 0;
            rows[slot].upgradeButton.Interactable = levels > 0 && levels == bulk.GetAmountOffered(slot);
        }
    }

    public void ButtonsSetup()
    {
        foreach (var (slot, row) in rows.Index())
            row.upgradeButton.OnClick.Set(() => Buy(slot));

        RefreshButtons();
    }

    /// <summary>Scrolls the list to its top.</summary>
    public void SetNorm() => rows[0].upgradePanel.GetInParents<ScrollView>()!.NormalizedPosition = Vector2.UnitY;

    /// <summary>The row whose next level costs least, of those on offer.</summary>
    public SceneObject? CheapestOpenRow()
    {
        var upgrades = Upgrades;
        (SceneObject? cheapest, double least) = (null, double.MaxValue);
        for (int slot = 0; slot < rows.Length; slot++)
        {
            if (!upgrades[slot].isOpen || IsComplete(upgrades[slot]))
                continue;

            double price = MaxBuyManager.Instance.GetCostForBuying(1, slot);
            if (price < least)
                (cheapest, least) = (rows[slot].upgradePanel, price);
        }

        return cheapest;
    }

    public int GetCompletedUpgradesCount() => Upgrades.Take(rows.Length).Count(IsComplete);

    public void PanelAnimsPlay(int num) => RowPulse.Play(rows[num].upgradeButton, rows[num].upgradeIconImage);

    protected override void Initialize()
    {
        RefreshInfo();
        ButtonsSetup();
    }

    protected override void Update()
    {
        if (!panelIsOpen)
            return;

        if (hasHeldRows && !PointerIsOnList)
            FoldHeldRows();

        RefreshButtons();
        RefreshInfo();
    }

    private bool PointerIsOnList => rows[0].upgradePanel.GetInParents<ScrollView>()!.Rect.ScreenRect.Contains(Input.PointerPosition);

    private void Fold(PersonUpgradeRow row)
    {
        if (PointerIsOnList)
        {
            row.HoldOpen(true);
            hasHeldRows = true;
        }
        else
        {
            UIManager.Instance.UpdatePersonUpgradesPos();
        }
    }

    private void FoldHeldRows()
    {
        hasHeldRows = false;
        foreach (var row in rows)
        {
            if (row.IsHeldOpen)
                row.HoldOpen(false);
        }

        UIManager.Instance.UpdatePersonUpgradesPos();
    }

    private static bool IsComplete(PersonUpgradeData upgrade) => upgrade.currentLevel >= upgrade.LevelCap;

    private void Buy(int slot)
    {
        PersonUpgrades.Instance.Upgrade(slot);
        LiveManager.Instance.AddActivity();
        PanelAnimsPlay(slot);
        GameManager.Instance.currentPerson.animatorBehaviour?.SetSpecialAnimation(rows[slot].animationEnum);
        RefreshInfo();
    }

    private void SetOpen(bool open)
    {
        panelIsOpen = open;
        SceneObject.Require<Animator>().SetBool("IsShow", open);
    }
}
