/*
 * Edits the stored sharing choices in a window that is kept and shown again. Initialize wires the
 * buttons once, and each Show loads the toggles from the model. Changes stay in the toggles until
 * ApplyChanges writes them through the model's notifying setters, which the GdprController passes
 * on to the game. Saving and going back both end in CloseWindow.
 */
using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Services.Consent.Screens;

/// <summary>Lets the player change the two sharing choices later. Saving with one switched off asks for a confirmation.</summary>
public sealed class PrivacySettingsWindowController(
    GdprModel gdprModel, GdprLinksSettings gdprLinksSettings, PrivacySettingsWindowView view, Canvas mainCanvas)
{
    private Action? settingChanged;

    public void Initialize()
    {
        view.backToSettingsButton.OnClick.AddListener(OnBackToSettingsButtonClick);
        view.backToChoicesButton.OnClick.AddListener(OnBackToChoicesButtonClick);
        view.saveMyChoicesButton.OnClick.AddListener(OnSaveMyChoicesButtonClick);
        view.confirmChangesButton.OnClick.AddListener(OnConfirmChangesButtonClick);
        view.adsPartnersLinks.Value = gdprLinksSettings.GetAdsUrlsText();
        view.analyticsPartnersLinks.Value = gdprLinksSettings.GetSupportUrlsText();
        InitializeChoices();
    }

    public void Show(Action? settingChanged)
    {
        this.settingChanged = settingChanged;
        view.SetActive(true);
        mainCanvas.With(view);
        // Reloads the stored choices, so edits left unsaved at the last visit do not reappear.
        InitializeChoices();
    }

    private void InitializeChoices()
    {
        view.shareAdvertisementDataToggle.IsOn = gdprModel.ShareAdvertisementData;
        view.shareAnalyticsAndSupportDataToggle.IsOn = gdprModel.ShareAnalyticsAndSupportData;
    }

    private void OnSaveMyChoicesButtonClick()
    {
        // With both on, the choices are saved directly; with advertising on and analytics off, the
        // confirmation screen comes first.
        if (view.shareAdvertisementDataToggle.IsOn && view.shareAnalyticsAndSupportDataToggle.IsOn)
            OnConfirmChangesButtonClick();
        else
            view.confirmationScreen.SetActive(true);
    }

    private void OnConfirmChangesButtonClick()
    {
        ApplyChanges();
        view.confirmationScreen.SetActive(false);
        CloseWindow();
    }

    /// <summary>
    /// Returns to the toggles as the player left them, with nothing saved.
    /// </summary>
    private void OnBackToChoicesButtonClick() => view.confirmationScreen.SetActive(false);

    private void OnBackToSettingsButtonClick() => CloseWindow();

    private void ApplyChanges()
    {
        gdprModel.ShareAdvertisementDataNotify = view.shareAdvertisementDataToggle.IsOn;
        gdprModel.ShareAnalyticsAndSupportDataNotify = view.shareAnalyticsAndSupportDataToggle.IsOn;
        // Called after both values are stored, because GdprRoot's callback reads them from the
        // model for its report.
        settingChanged?.Invoke();
    }

    private void CloseWindow()
    {
        // The callback belongs to one showing only; the next Show brings its own.
        settingChanged = null;
        view.SetActive(false);
        MyIronSource.Instance.LoadBanner();
    }
}
