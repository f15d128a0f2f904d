namespace Cradlewick.Game.UI;

// The groups of buttons around the heroine.
public sealed partial class UIManager
{
    public AnimatorString bonusesButtonsPanel = null!;
    public AnimatorString giftRouletteOpenButtons = null!;
    public AnimatorString dailyOpenOverAnimator = null!;

    /// <summary>All that belongs to a heroine who is being played, and that a locked one does not have.</summary>
    public AnimatorString mainPanelsAnimtor = null!;

    public AnimatorString womanChangeAnimator = null!;

    public void ShowBonusesButtonsPanel() => GenericUI.Show(bonusesButtonsPanel.Value);

    public void HideBonusesButtonsPanel() => GenericUI.Hide(bonusesButtonsPanel.Value);

    public void ShowGiftRouletteOpenButtons() => GenericUI.Show(giftRouletteOpenButtons.Value);

    public void HideGiftRouletteOpenButtons() => GenericUI.Hide(giftRouletteOpenButtons.Value);

    public void ShowDailyOpenOverAnimator() => GenericUI.Show(dailyOpenOverAnimator.Value);

    public void HideDailyOpenOverAnimator() => GenericUI.Hide(dailyOpenOverAnimator.Value);

    /// <summary>Plays the entrance of the main panels again.</summary>
    public void ShowMainPanels() => RestartMainPanels(shown: true);

    public void ChangeWomanAnimPlay() => womanChangeAnimator.Value.SetTrigger("IsChange");

    private void RestartMainPanels(bool shown)
    {
        mainPanelsAnimtor.Value.Play("Idle");
        mainPanelsAnimtor.Value.SetBool("IsShow", shown);
    }
}
