/*
 * Lists the diet, leisure, physical and relaxation upgrades and sells them for energy. Each
 * upgrade is paired once with its row, text key and purchase, and the wiring, the texts and the
 * buttons all loop over those pairs. RefreshInfo writes the texts and the locked or unlocked look,
 * at the start and at each OpenPanel, while Update only keeps the buttons in step with the energy.
 * GeneralUpgradesUI opens and closes this panel together with its own.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;

namespace Cradlewick.Game.UI;

/// <summary>The rows of the four group upgrades, each locked until the first heroine has reached its week.</summary>
public sealed class GroupsUpgradesUI : Singleton<GroupsUpgradesUI>
{
    public required LastingUpgradeRow dietRow;
    public required LastingUpgradeRow leisureRow;
    public required LastingUpgradeRow physicalRow;
    public required LastingUpgradeRow relaxationRow;
    public required GroupsUpgradesOnOffUI toggleUIManager;

    public bool panelIsOpen;

    /// <summary>
    /// Built at first use and then kept, so the row fields must be filled by then; a row assigned
    /// later would not be picked up.
    /// </summary>
    private Group[] Groups => field ??= PairWith(GroupsUpgrades.Instance);

    public void OpenPanel()
    {
        RefreshInfo();
        panelIsOpen = true;
    }

    public void ClosePanel() => panelIsOpen = false;

    public void RefreshInfo()
    {
        foreach (var (row, upgrade, descriptionKey, _) in Groups)
        {
            row.Show(upgrade, LLG.Get(descriptionKey), $"+{(float)upgrade.NextGain:0.0}%");
            row.currentValueText.Value = $"{(float)upgrade.Value:0.0}%";
            // Must follow Show, which turns the gain box on for an upgrade below its maximum; this
            // turns it off again while the row is locked.
            RequirementsCheck(row, upgrade);
        }
    }

    public bool EnoughEnergyToUpgrade(double price) => price <= MainData.Instance.energy;

    public void ButtonsSetup()
    {
        foreach (var group in Groups)
        {
            group.Row.upgradeButton.OnClick.Set(() =>
            {
                group.Purchase();
                LiveManager.Instance.AddActivity();
                group.Row.Pulse();
            });
        }
    }

    protected override void Initialize()
    {
        ButtonsSetup();
        RefreshInfo();
    }

    protected override void Update()
    {
        if (!panelIsOpen)
            return;

        // The lock is not tested here, because RequirementsCheck hides the button of a locked row.
        foreach (var (row, upgrade, _, _) in Groups)
            row.upgradeButton.Interactable = !upgrade.IsMaxed && EnoughEnergyToUpgrade(upgrade.Price);
    }

    private Group[] PairWith(GroupsUpgrades upgrades) =>
    [
        new(dietRow, upgrades.Diet, "groupUpgrades.rationGroupBonus", upgrades.DietUpgrade),
        new(leisureRow, upgrades.Leisure, "groupUpgrades.leisureGroupBonus", upgrades.LeisureUpgrade),
        new(physicalRow, upgrades.Physical, "groupUpgrades.physicalGroupBonus", upgrades.PhysicalUpgrade),
        new(relaxationRow, upgrades.Relaxation, "groupUpgrades.relaxationGroupBonus", upgrades.RelaxationUpgrade),
    ];

    private void RequirementsCheck(LastingUpgradeRow row, GroupUpgrade upgrade)
    {
        bool isOpen = upgrade.IsUnlocked;
        row.descriptionText.SetActive(isOpen);
        row.upgradeButton.SetActive(isOpen);
        row.GainBox.SetActive(isOpen && !upgrade.IsMaxed);
        row.requirementsText.SetActive(!isOpen);
        row.requirementsText.Value = LLG.Get("inPanels.week", upgrade.Data.requirementsWeek);
        toggleUIManager.Switch(row, isOpen);
    }

    private sealed record Group(LastingUpgradeRow Row, GroupUpgrade Upgrade, string DescriptionKey, Action Purchase);
}
