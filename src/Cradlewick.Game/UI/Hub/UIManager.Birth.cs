using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI;

// The birth panel, and the confirmation before the next baby.
public sealed partial class UIManager
{
    public CongratulationsPanel congratulationsPanel = null!;
    public TextString babyLevelUpPriceText = null!;
    public AnimatorString newBabyPanelAnimator = null!;
    public ButtonString newBabyCloseButton = null!;
    public ButtonString newBabyResetButton = null!;

    /// <summary>Asks for the newborn's name. A birth is raised repeatedly until then, so a late request may find it named.</summary>
    public void ShowCongratulationsPanel() => WhenScreenIsFree(() =>
    {
        if (CurrentPerson is { isComplete: true, BabyIsNamed: false })
            congratulationsPanel.OpenPanel();
    });

    public void UpdateBabyLevelUpPrice(double value) => babyLevelUpPriceText.text = Utility.FormatK(value);

    public void ShowNewBabyPanel() => WhenScreenIsFree(() =>
    {
        Modal.Open(newBabyPanelAnimator.Value);
        GameEvents.Report("offer_restart_show");
    });

    public void HideNewBabyPanel() => Modal.Close(newBabyPanelAnimator.Value);

    private void WireNewBabyPanel()
    {
        newBabyCloseButton.onClick.Set(() =>
        {
            GameEvents.Report("offer_restart_skip");
            HideNewBabyPanel();
        });
        newBabyResetButton.onClick.Set(() =>
        {
            GameManager.Instance.OnClick_NewBabyStart();
            HideNewBabyPanel();
            CoroutineActions.ExecuteAction(ListLayoutDelay, personUpgradesPanel.SetNorm);
        });
    }
}
