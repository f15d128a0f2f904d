/*
 * Lights the stars up to the chosen one and keeps whether that count is enough for the store page.
 * Awake starts with the full row lit, and StarClicked replaces that choice. Send and never both
 * store the lasting refusal through NeverButton, which not now does not touch. These ways out
 * share ClosePopup, which calls Vellacor back after a delay.
 */
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI.RateUs;

/// <summary>Asks for a star rating, and sends a satisfied player to the store page.</summary>
public sealed class StarsPopup : ModalPanel
{
    public required Text mainText;
    public required Text sendButton;
    public required Text notNowButton;
    public required Text neverButton;

    /// <summary>Its children are the stars. Each name ends in "_" and its index, and each first child is the lit picture.</summary>
    public required SceneObject starsHolder;
    public required Button send;

    private bool openUrl;
    private int starsNum;

    protected override bool HoldsFlag => !UIManager.Instance.roomIsOpen;

    public void OpenPanel()
    {
        Show();
        GameEvents.Report("rateus_show");
    }

    public void StarClicked(SceneObject star)
    {
        // Names count from 0, so a star whose name ends in "_3" stands for four stars.
        Choose(int.Parse(star.Name.Split('_')[1]) + 1);
        // Without settings the comparison with null gives false, and sending then opens no page.
        openUrl = starsNum >= Vellacor.Instance.vellacorSettings?.minStarsToSend;
    }

    public void SendButtonClick()
    {
        NeverButton();
        if (openUrl)
            Vellacor.Instance.OpenUrl();
        GameEvents.Report($"rateus_{starsNum}_done");
    }

    public void NotNowButton()
    {
        Prefs.SetInt(SaveValues.NotNow, 1);
        ClosePopup();
        GameEvents.Report("rateus_skip");
    }

    public void NeverButton()
    {
        ClosePopup();
        Vellacor.Instance.NeverShowPopup();
    }

    protected override void Awake()
    {
        Choose(starsHolder.Children.Count);
        // Sending without touching a star counts as the full row.
        openUrl = true;
    }

    private void Choose(int stars)
    {
        starsNum = stars;
        send.Interactable = true;
        for (int i = 0; i < starsHolder.Children.Count; i++)
            starsHolder.Children[i].Children[0].SetActive(i < stars);
    }

    private void ClosePopup()
    {
        Hide();
        CoroutineActions.ExecuteAction(panelAnimator.States[panelAnimator.CurrentState].Length, Vellacor.Instance.RatePopupWasClosed);
    }
}
