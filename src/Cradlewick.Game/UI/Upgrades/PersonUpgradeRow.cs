using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;

namespace Cradlewick.Game.UI;

/// <summary>One row of the heroine's upgrades: locked, on offer or complete.</summary>
/// <remarks>It is refreshed every frame, so it formats only what has changed.</remarks>
public sealed class PersonUpgradeRow
{
    /// <summary>The row until it is complete. Its animator plays the unlocking.</summary>
    public required SceneObject upgradePanel;

    public required SceneObject completeUpgradePanel;
    public required SceneObject requirementPanel;
    public required RequirementsList requirementsTexts;
    public required Button upgradeButton;
    public required Image upgradeIconImage;
    public required Image progressBarImage;
    public required Text priceText;
    public required Text progressText;
    public required Text energyInSecText;
    public required Text energyInSecAddText;
    public required Text maxIncomeText;

    /// <summary>How many levels a press buys, shown on the button while that is fewer than the choice of x10 or Max.</summary>
    public required Text levelsText;

    /// <summary>What the heroine acts out when the row is pressed.</summary>
    public required AnimatorBehaviour.SpecialAnimation animationEnum;

    // The upgrade whose numbers the labels hold.
    private PersonUpgradeData? shown;

    // The count that the levels label holds: 0 while it is hidden, -1 until it is written for the upgrade shown.
    private int shownLevels = -1;

    // The height of the folded row, taken from the scene the first time it is held open.
    private float foldedHeight = float.NaN;

    /// <summary>The row is complete but still as tall as its offer was.</summary>
    internal bool IsHeldOpen { get; private set; }

    internal void ForgetTexts() => shown = null;

    /// <returns>Whether the row has just been completed before the player's eyes.</returns>
    internal bool ShowComplete(PersonUpgradeData upgrade)
    {
        bool justCompleted = upgrade == shown && upgradePanel.ActiveSelf;
        Show(upgrade, complete: true);
        if (Changed(ref upgrade.cacheEnergyInSec, Income(upgrade, upgrade.currentLevel)))
            maxIncomeText.Value = PerSecond(upgrade.cacheEnergyInSec);

        return justCompleted;
    }

    /// <summary>Keeps a completed row as tall as its offer, so that the rows below it stay where they are; false folds it.</summary>
    internal void HoldOpen(bool hold)
    {
        var rect = completeUpgradePanel.Rect;
        if (float.IsNaN(foldedHeight))
            foldedHeight = Height(rect.Place);

        rect.Place = rect.Place.WithSpan(1, 0, 0, hold ? Height(upgradePanel.Rect.Place) : foldedHeight);
        IsHeldOpen = hold;
    }

    /// <returns>Whether every requirement is met.</returns>
    internal bool ShowRequirements(PersonUpgradeData upgrade, Color readyColor, Color notReadyColor)
    {
        Show(upgrade, complete: false);
        bool allMet = true;
        for (int i = 0; i < upgrade.unlockReqUpgrades.Count; i++)
        {
            bool met = upgrade.unlockReqUpgrades[i].currentLevel >= upgrade.unlockReqLevels[i];
            requirementsTexts.tagTexts[i].Color = requirementsTexts.numbersTexts[i].Color = met ? readyColor : notReadyColor;
            allMet &= met;
        }

        requirementPanel.SetActive(!allMet);
        return allMet;
    }

    /// <param name="isFewer">The press buys fewer levels than the choice would, as at a week's end.</param>
    internal void ShowOffer(PersonUpgradeData upgrade, int levels, double price, bool isFewer)
    {
        int counted = isFewer ? levels : 0;
        if (counted != shownLevels)
        {
            shownLevels = counted;
            levelsText.SceneObject.Parent!.SetActive(isFewer);
            if (isFewer)
                levelsText.Value = $"x{levels}";
        }

        if (upgrade.oldCurrentLevel != upgrade.currentLevel)
        {
            upgrade.oldCurrentLevel = upgrade.currentLevel;
            progressText.Value = $"{upgrade.currentLevel}/{upgrade.LevelCap}";
            progressBarImage.FillAmount = (float)upgrade.currentLevel / upgrade.LevelCap;
        }

        double income = Income(upgrade, upgrade.currentLevel);
        double gain = Math.Round(Math.Round(Income(upgrade, upgrade.currentLevel + levels)) - income);
        if (Changed(ref upgrade.cacheTotalEnergyCost, price))
            priceText.Value = Utility.FormatK(price);

        if (Changed(ref upgrade.cacheEnergyInSec, income))
            energyInSecText.Value = PerSecond(income);

        if (Changed(ref upgrade.cacheCurrentAdd, gain))
            energyInSecAddText.Value = PerSecond(gain);
    }

    private static double Income(PersonUpgradeData upgrade, int level) =>
        upgrade.ips * level * MainData.Instance.GetCategoryMultiplier(upgrade.category);

    private static string PerSecond(double income) => $"+{Utility.FormatK(income)}/{LLG.Get("global.sec")}";

    private static float Height(Place place) => place.OffsetMax.Y - place.OffsetMin.Y;

    private static bool Changed(ref double cache, double value)
    {
        bool changed = cache != value;
        cache = value;
        return changed;
    }

    private void Show(PersonUpgradeData upgrade, bool complete)
    {
        if (upgrade == shown && complete == completeUpgradePanel.ActiveSelf)
            return;

        if (upgrade != shown && IsHeldOpen)
            HoldOpen(false);

        shown = upgrade;
        shownLevels = -1;
        upgradePanel.SetActive(!complete);
        completeUpgradePanel.SetActive(complete);
        upgrade.oldCurrentLevel = -1;
        upgrade.cacheTotalEnergyCost = upgrade.cacheEnergyInSec = upgrade.cacheCurrentAdd = double.NaN;
        for (int i = 0; i < upgrade.unlockReqLevels.Count; i++)
            requirementsTexts.numbersTexts[i].Value = upgrade.unlockReqLevels[i].ToString();
    }

    /// <summary>The names and the levels of the upgrades that this one waits for.</summary>
    public sealed record RequirementsList(Text[] tagTexts, Text[] numbersTexts);
}
