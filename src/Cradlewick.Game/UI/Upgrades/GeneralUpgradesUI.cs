/*
 * Shows price, gain and current value of the tap, offline time and bonus upgrades, and sells them
 * for energy or, at ad levels, for a video. Initialize wires the buttons and writes the texts;
 * opening the panel, a press and a language change write them again. Update works only while
 * panelIsOpen is set and touches just the buttons, since the energy can change at any frame.
 * OpenPanel and ClosePanel pass the change on to GroupsUpgradesUI before they set this panel's own
 * state.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Effects;
using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.UI;

/// <summary>The bottom panel of the three general upgrades. The group rows below them open and close with it.</summary>
public sealed class GeneralUpgradesUI : Singleton<GeneralUpgradesUI>
{
    public required LastingUpgradeRow tapRow;
    public required LastingUpgradeRow offlineTimeRow;
    public required LastingUpgradeRow bonusInMinRow;

    // The part of the hub's button that shows whether this panel is open.
    public required Image openUpgradesButtonStateImage;
    public required Sprite upgradesIsOpenSprite;
    public required Sprite upgradesIsCloseSprite;

    /// <summary>
    /// SetOpen writes it together with the animator's bool and the sprite on the hub's button;
    /// setting it alone would leave those two behind.
    /// </summary>
    public bool panelIsOpen;

    private static GeneralUpgrades Upgrades => GeneralUpgrades.Instance;

    public void OpenPanel()
    {
        RefreshInfo();
        GroupsUpgradesUI.Instance.OpenPanel();
        SetOpen(true);
    }

    public void ClosePanel()
    {
        GroupsUpgradesUI.Instance.ClosePanel();
        SetOpen(false);
    }

    public void UpgradesButtonState() => openUpgradesButtonStateImage.Sprite = panelIsOpen ? upgradesIsOpenSprite : upgradesIsCloseSprite;

    public void RefreshInfo()
    {
        var (tap, time, bonus) = (Upgrades.Tap, Upgrades.OfflineTime, Upgrades.BonusInMin);

        tapRow.Show(tap, LLG.Get("generalUpgrades.everyClick"), $"+{Utility.FormatK(tap.NextGain, "N1", 1000, 1000, true, false)}/{LLG.Get("global.tap")}");
        tapRow.currentValueText.Value = Utility.FormatK(tap.Value);

        // The casts cut the fraction off rather than round it: a gain of 7.9 shows as +7.
        offlineTimeRow.Show(time, LLG.Get("generalUpgrades.lowercaseOfflineTimeBonus"), $"+{(int)time.NextGain} {LLG.Get("global.min")}");
        offlineTimeRow.currentValueText.Localize($"{(int)time.Value} ", "");

        bonusInMinRow.Show(bonus, LLG.Get("generalUpgrades.offlineEarningInMin"), $"+{(int)bonus.NextGain}%");
        bonusInMinRow.currentValueText.Value = $"{(int)bonus.Value}%";
    }

    /// <summary>
    /// A price equal to the energy held still passes: 50 against 50 gives true.
    /// </summary>
    public bool EnoughEnergyToUpgrade(double price) => price <= MainData.Instance.energy;

    public void ButtonsSetup()
    {
        Wire(tapRow, Upgrades.TapUpgrade);
        Wire(offlineTimeRow, Upgrades.OfflineTimeUpgrade);
        Wire(bonusInMinRow, Upgrades.BonusInMinUpgrade);
    }

    protected override void Initialize()
    {
        UpgradesButtonState();
        ButtonsSetup();
        RefreshInfo();
        LLG.OnLanguageChanged(this, RefreshInfo);
    }

    protected override void Update()
    {
        if (!panelIsOpen)
            return;

        RefreshButtons(tapRow, Upgrades.Tap);
        RefreshButtons(offlineTimeRow, Upgrades.OfflineTime);
        RefreshButtons(bonusInMinRow, Upgrades.BonusInMin);
    }

    private void RefreshButtons(LastingUpgradeRow row, GeneralUpgrade upgrade)
    {
        row.upgradeButton.Interactable = !upgrade.IsMaxed && EnoughEnergyToUpgrade(upgrade.Price);
        row.upgradeButton.SetActive(!upgrade.IsAdLevel);
        row.adsUpgradeButton.SetActive(upgrade.IsAdLevel);
        // Asks for a ready video only at an ad level; at the others the ad button is hidden, so
        // its state does not matter.
        if (upgrade.IsAdLevel)
            row.adsUpgradeButton.Interactable = ShowAds.Instance.RewardAdsIsReady();
    }

    private void Wire(LastingUpgradeRow row, Action<bool> purchase)
    {
        row.upgradeButton.OnClick.Set(() => Press(isAds: false));
        row.adsUpgradeButton.OnClick.Set(() => Press(isAds: true));

        void Press(bool isAds)
        {
            // The purchase comes before RefreshInfo, so that the labels read the level it leaves;
            // the buttons follow in the next Update.
            purchase(isAds);
            LiveManager.Instance.AddActivity();
            row.Pulse();
            RefreshInfo();
        }
    }

    private void SetOpen(bool open)
    {
        panelIsOpen = open;
        SceneObject.Require<Animator>().SetBool("IsShow", open);
        UpgradesButtonState();
    }
}
