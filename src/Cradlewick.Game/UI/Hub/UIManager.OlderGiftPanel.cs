namespace Cradlewick.Game.UI;

// The panel of the older gift manager, which players are not offered.
public sealed partial class UIManager
{
    public AnimatorString giftPanel = null!;
    public ButtonString giftTakeButton = null!;
    public ButtonString giftTakeX2Button = null!;

    /// <summary>Covers the take button while no gift is ready.</summary>
    public SceneObjectString giftCounterInPanelButtonPseudo = null!;
    public SceneObjectString giftCounterInNextSprite = null!;
    public TextString giftDescriptionText = null!;
    public TextString giftRewardTitleText = null!;
    public TextString giftRewardDescriptionText = null!;
    public TextString giftCounterMainUIText = null!;
    public TextString giftCounterInPanelText = null!;
    public TextString giftCounterInCurrentSpriteText = null!;
    public TextString giftCounterInNextSpriteText = null!;

    public void ShowGiftPanel()
    {
        PanelIsOpen = true;
        giftPanel.SetActive(true);
        GenericUI.Show(giftPanel.Value);
    }

    public void HideGiftPanel()
    {
        PanelIsOpen = false;
        GenericUI.Hide(giftPanel.Value);
        Modal.DeactivateOnceClosed(giftPanel.Value, "IsShow");
    }

    /// <summary>Shows the gift chain's panel as it is, without its opening step and without the modal flag.</summary>
    public void ShowGiftRewardPanel() => GenericUI.PlayAnim(giftRewardPanel.panelAnimator, "IsOpen");

    public void HideGiftRewardPanel() { }
}
