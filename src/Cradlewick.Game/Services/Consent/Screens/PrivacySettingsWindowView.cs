/*
 * Holds the window's scene references and no behaviour of its own; the members are required, so C#
 * code that constructs the view must set all of them in the initializer.
 */
namespace Cradlewick.Game.Services.Consent.Screens;

/// <summary>The controls of the privacy settings window.</summary>
public sealed class PrivacySettingsWindowView : Component
{
    public required SceneObject confirmationScreen;
    public required CustomToggle shareAdvertisementDataToggle;
    public required CustomToggle shareAnalyticsAndSupportDataToggle;
    public required Text adsPartnersLinks;
    public required Text analyticsPartnersLinks;
    public required Button saveMyChoicesButton;
    public required Button backToSettingsButton;
    public required Button backToChoicesButton;
    public required Button confirmChangesButton;
}
