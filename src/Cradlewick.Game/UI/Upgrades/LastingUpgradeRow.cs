using Cradlewick.Game.Economy;

namespace Cradlewick.Game.UI;

/// <summary>The row of a general or a group upgrade.</summary>
public sealed class LastingUpgradeRow
{
    public required Image panelImage;
    public required Image circleImage;
    public required Image iconImage;
    public required Button upgradeButton;
    public required Text priceText;
    public required Text descriptionText;
    public required Text currentValueText;

    /// <summary>What the next level adds. It sits in a box of its own, its parent.</summary>
    public required Text greenValueText;

    /// <summary>Takes the buy button's place at the levels that cost a video. Only general upgrades show it.</summary>
    public required Button adsUpgradeButton;

    /// <summary>Takes the description's place while the row is locked. Only group upgrades show it.</summary>
    public required Text requirementsText;

    internal SceneObject GainBox => greenValueText.SceneObject.Parent!;

    internal void Show(LastingUpgrade upgrade, string description, string gain)
    {
        priceText.Value = upgrade.IsMaxed ? "MAX" : Utility.FormatK(upgrade.Price);
        descriptionText.Value = description;
        greenValueText.Value = gain;
        GainBox.SetActive(!upgrade.IsMaxed);

        // Levels only rise, so the heart is never needed again.
        if (upgrade.IsMaxed)
            priceText.Icon = null;
    }

    internal void Pulse() => RowPulse.Play(upgradeButton, iconImage);
}
