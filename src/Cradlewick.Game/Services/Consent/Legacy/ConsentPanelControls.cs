/*
 * Links a panel's buttons to their actions, leaving to the caller what confirming does and whether
 * a flip of the toggle is stored.
 */
namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>The controls that the two older consent panels have in common.</summary>
public sealed record ConsentPanelControls(
    Button acceptButton, Toggle acceptToggle, Button okButton, Button termsOfUseLinkButton, Button privacyPolicyLinkButton)
{
    public void Wire(Action ok, Action? flipped = null)
    {
        acceptButton.OnClick.Set(() =>
        {
            acceptToggle.IsOn = !acceptToggle.IsOn;
            // Called after the flip, so the callback reads the new value from the toggle.
            flipped?.Invoke();
        });
        okButton.OnClick.Set(ok);
        termsOfUseLinkButton.OnClick.Set(() => Engine.Host.Device.OpenUrl(Engine.Host.Settings.TermsOfServiceUrl));
        privacyPolicyLinkButton.OnClick.Set(() => Engine.Host.Device.OpenUrl(Engine.Host.Settings.PrivacyPolicyUrl));
    }
}
