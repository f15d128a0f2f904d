/*
 * Keeps the accept toggle and the stored answer in step: every flip by the button is written at
 * once, and ok only hides the panel.
 */
namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>The older in-game consent panel. No shipped scene holds it.</summary>
public sealed class GDPRInGameManager : Singleton<GDPRInGameManager>
{
    public required ConsentPanelControls controls;

    public void ChangeGDPRFalse()
    {
        controls.acceptToggle.IsOn = false;
        Store();
    }

    protected override void Initialize()
    {
        controls.Wire(ok: () => SetActive(false), flipped: Store);
        // Only 1 shows as on, so the -1 that CountryListPanel can store shows as off.
        controls.acceptToggle.IsOn = Prefs.GetInt(GDPRManager.AcceptedKey) == 1;
    }

    protected override void Update() => controls.okButton.Interactable = controls.acceptToggle.IsOn;

    private void Store() => Prefs.SetInt(GDPRManager.AcceptedKey, controls.acceptToggle.IsOn ? 1 : 0);
}
