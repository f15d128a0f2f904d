namespace Cradlewick.Game.Services.Consent.Screens;

/// <summary>The controls of the consent dialog.</summary>
public sealed class GdprInterfaceView : Component
{
    public required CustomToggle shareAdvertisementData;
    public required CustomToggle shareAnalyticsData;
    public required CustomToggle acceptPrivacyPolicy;
    public required Button confirmButton;
    public required Button learnMoreButton;
    public required Button openPrivacyPolicy;
    public required Button openAnalyticsPartners;
    public required Button openAdvertisementsPartners;
    public required Button closePartnersLinks;
    public required SceneObject checkMarks;
    public required SceneObject partnersLinks;
    public required Text advertisementPartnersLinks;
    public required Text analyticsAndSupportPartnersLinks;
    public required Text welcomeText;
    public required Text explanationText;
    public required Text advertisementText;
    public required Text analyticsText;
    public required Text privacyPolicyText;

    /// <summary>The game's own privacy statement, shown in place of the choices while no policy page is set.</summary>
    public required SceneObject policyStatement;
    public required Button closePolicyStatement;
}
