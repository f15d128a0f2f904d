using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Game.UI;

// The counters and labels above the stage.
public sealed partial class UIManager
{
    private const float DiamondsShowDelay = 0.2f;
    private const float DiamondsHideDelay = 2.5f;

    public SetValueWithAnim energyValue = null!;
    public SetValueWithAnim diamondsValue = null!;
    public SetValueWithAnim viewersCountValue = null!;
    public TextString energyText = null!;
    public TextString diamondsText = null!;
    public TextString passiveEnergyText = null!;
    public TextString currentWeekText = null!;
    public TextString decorProcentText = null!;
    public ImageString progressBarImage = null!;
    public AnimatorString passiveEnergyAnimator = null!;
    public AnimatorString viewersCounterAnimator = null!;
    public SceneObjectString diamondsPanel = null!;
    public SceneObjectString decorProcentPanel = null!;

    /// <summary>The state last asked of the diamonds counter.</summary>
    private bool dimondPanelIsOn;

    /// <summary>That state, once its delay is over.</summary>
    private bool diamondsCounterIsWanted;

    public void UpdateEnergy(double value) => energyValue.SetValue(value);

    public void UpdateDiamonds(double value) => diamondsValue.SetValue(value);

    public void UpdateViewersCounter(double value)
    {
        viewersCountValue.SetValue(value);
        viewersCounterAnimator.Value.SetTrigger("IsPlay");
    }

    public void UpdateStartEnergy(double value) => energyText.text = Utility.FormatK(value);

    public void UpdateStartDiamonds(double value) => diamondsText.text = Utility.FormatK(value);

    public void UpdatePassiveEnergy(double value)
    {
        passiveEnergyText.Value.Localize(Utility.FormatK(value) + "/", "");
        passiveEnergyAnimator.Value.SetTrigger("IsPlay");
    }

    public void TriggerTopEnergyIndicator() => passiveEnergyAnimator.Value.SetTrigger("IsReward");

    public void UpdateDecorProcent(double value) => decorProcentText.text = $"+{Utility.FormatK(value)}%";

    public void UpdateCurrentWeek(int weekNum) => currentWeekText.Value.Fill(weekNum);

    public void UpdateProgressBarFill(float procent) => progressBarImage.fillAmount = procent;

    /// <summary>Shows or hides the diamonds counter. A delayed change is dropped when a later call has asked for the opposite.</summary>
    /// <param name="delayOff">Hiding waits until paid diamonds have flown to the counter.</param>
    /// <param name="delayOn">Showing waits until the panel has popped in.</param>
    public void DiamondsPanelToggle(bool on, bool delayOff, bool delayOn)
    {
        dimondPanelIsOn = on;
        if (on ? delayOn : delayOff)
            CoroutineActions.ExecuteAction(on ? DiamondsShowDelay : DiamondsHideDelay, Apply);
        else
            Apply();

        void Apply()
        {
            if (dimondPanelIsOn == on)
                diamondsCounterIsWanted = on;
            RefreshDiamondsCounter();
        }
    }

    private void RefreshDiamondsCounter() => diamondsPanel.SetActive(diamondsCounterIsWanted || diamondBursts > 0);
}
