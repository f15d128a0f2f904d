/*
 * Connects the dialog's controls to the GdprController and fills in its texts from the settings.
 * The dialog has three pages, the choices, the partner links and the policy statement, and
 * ShowPage switches between them. Confirming passes both sharing choices to the controller and
 * destroys the view, so each dialog needs a new view and one call of Initialize.
 */
namespace Cradlewick.Game.Services.Consent.Screens;

/// <summary>Runs the consent dialog, which can only be left by confirming it.</summary>
public sealed class GdprInterfaceController(GdprInterfaceView view, GdprController gdprController, GdprLinksSettings gdprLinksSettings)
{
    private const string ApplicationName = "Cradlewick";

    /// <param name="minAge">The age of consent as a word.</param>
    public void Initialize(string minAge)
    {
        view.confirmButton.OnClick.AddListener(OnConfirmButtonClick);
        // The toggle also raises this event from its Start, which sets the confirm button to match
        // the starting value.
        view.acceptPrivacyPolicy.onValueChanged.AddListener(OnPrivacyPolicyAcceptChange);
        view.openPrivacyPolicy.OnClick.AddListener(OnOpenPrivacyPolicyClick);
        view.openAnalyticsPartners.OnClick.AddListener(OnOpenAnalyticsPartnersClick);
        view.openAdvertisementsPartners.OnClick.AddListener(OnOpenAdvertisementsPartnersClick);
        view.closePartnersLinks.OnClick.AddListener(OnClosePartnersLinksClick);
        view.learnMoreButton.OnClick.AddListener(OnOpenPrivacyPolicyClick);
        view.closePolicyStatement.OnClick.AddListener(() => ShowPage(view.checkMarks));

        InitializePartnersLink();
        // Appends to the text the view came with, so a second call would add the name twice.
        view.welcomeText.Value += "\n<color=#4CD964><size=80>" + ApplicationName;
        view.explanationText.Value = gdprLinksSettings.ExplanationText;
        // With the word "sixteen", "over <age>" becomes "over sixteen".
        view.privacyPolicyText.Value = gdprLinksSettings.PrivacyPolicyDescription.Replace("<age>", minAge);
        view.advertisementText.Value = gdprLinksSettings.AdvertisementDescription;
        view.analyticsText.Value = gdprLinksSettings.AnalyticsDescription;
    }

    private void InitializePartnersLink()
    {
        view.advertisementPartnersLinks.Value = gdprLinksSettings.GetAdsUrlsText();
        view.analyticsAndSupportPartnersLinks.Value = gdprLinksSettings.GetSupportUrlsText();
    }

    // Learn more stays open either way: the policy must be readable before it is accepted.
    private void OnPrivacyPolicyAcceptChange(bool accept) => view.confirmButton.Interactable = accept;

    private void OnOpenPrivacyPolicyClick()
    {
        // The built-in statement stands in when no address is set or when OpenUrl returns false;
        // an empty address is never passed to the device.
        if (gdprLinksSettings.PrivacyPolicyURL == "" || !Engine.Host.Device.OpenUrl(gdprLinksSettings.PrivacyPolicyURL))
            ShowPage(view.policyStatement);
    }

    private void OnOpenAdvertisementsPartnersClick() => ShowPage(view.partnersLinks);

    /// <summary>
    /// Opens the same page as the advertising button, since that page holds both partner lists.
    /// </summary>
    private void OnOpenAnalyticsPartnersClick() => ShowPage(view.partnersLinks);

    private void OnClosePartnersLinksClick() => ShowPage(view.checkMarks);

    private void OnConfirmButtonClick()
    {
        // The toggles are read, and the acceptance stored and announced, before the view that
        // holds them is destroyed.
        gdprController.AcceptPrivacyPolicy(view.shareAdvertisementData.IsOn, view.shareAnalyticsData.IsOn);
        view.SceneObject.Destroy();
    }

    /// <summary>
    /// Leaves one page visible. The argument must be one of the three listed, or all of them would
    /// be hidden.
    /// </summary>
    private void ShowPage(SceneObject shown)
    {
        foreach (var page in new[] { view.checkMarks, view.partnersLinks, view.policyStatement })
            page.SetActive(page == shown);
    }
}
