namespace Cradlewick.Game.UI;

/// <summary>Gives a group upgrade's row its unlocked or its locked look.</summary>
public sealed class GroupsUpgradesOnOffUI : Component
{
    public required Sprite panelOnSprite;
    public required Sprite panelOffSprite;
    public required Sprite circleOnSprite;
    public required Sprite circlelOffSprite;

    public void Switch(LastingUpgradeRow row, bool on)
    {
        row.panelImage.Sprite = on ? panelOnSprite : panelOffSprite;
        row.circleImage.Sprite = on ? circleOnSprite : circlelOffSprite;
        row.iconImage.IsGrey = !on;
    }
}
