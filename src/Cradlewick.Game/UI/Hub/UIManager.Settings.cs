/*
 * Queues the settings and rate-us requests through WhenFreeOrInRoom, a looser gate than the hub's
 * usual one. The panel or popup is picked when the request gets through, not when it is made, so a
 * language or remote value that changes during the wait still counts.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI.RateUs;
using Cradlewick.Game.UI.Settings;

namespace Cradlewick.Game.UI;

// The settings with their vibration switch, and the rate-us popups. Both may open over the nursery.
public sealed partial class UIManager
{
    public ButtonString openSettingsPanelButton = null!;
    public SettingsPanel settingsPanelAndroid = null!;
    public SettingsPanel settingsPanelIOS = null!;
    public ButtonString vibrationButtonAndroid = null!;
    public ButtonString vibrationButtonIos = null!;
    public AnimatorString vibationAnimatorAndroid = null!;
    public AnimatorString vibationAnimatorIos = null!;
    public StarsPopup rateUsPanel1 = null!;
    public StarsPopup rateUsPanel2 = null!;
    public StarsPopup rateUsPanel3 = null!;

    /// <summary>
    /// The choice follows LLG.HaveLocalization, not the platform that the field names suggest.
    /// </summary>
    public void ShowSettingsPanel() => WhenFreeOrInRoom(() => (LLG.HaveLocalization ? settingsPanelAndroid : settingsPanelIOS).OpenPanel());

    public void ShowRateUsPanel()
    {
        Log.Info($"UIManager.panelIsOpen? {PanelIsOpen}");
        WhenFreeOrInRoom(OpenRateUsPanel);
    }

    /// <summary>Both switches follow: a change of language can bring up the other settings panel within a run.</summary>
    public void ActivateVibrationSprite(bool value)
    {
        vibationAnimatorAndroid.Value.SetBool("TriggerOn", value);
        vibationAnimatorIos.Value.SetBool("TriggerOn", value);
    }

    private void OpenRateUsPanel()
    {
        Log.Info($"Set to true UIManager.panelIsOpen? {PanelIsOpen}");
        // A value other than 1, 2 or 3 opens nothing.
        var popup = Remote.WhichRateToUse switch
        {
            1 => rateUsPanel1,
            2 => rateUsPanel2,
            3 => rateUsPanel3,
            _ => null,
        };
        popup?.OpenPanel();
    }

    /// <summary>
    /// The nursery holds the modal flag itself, so waiting for that flag alone would keep these
    /// panels back until the player leaves.
    /// </summary>
    private void WhenFreeOrInRoom(Action open) =>
        CoroutineActions.WaitForConditionAndDoAction(this, () => !PanelIsOpen || roomIsOpen, open);

    private void WireSettings()
    {
        openSettingsPanelButton.onClick.Set(ShowSettingsPanel);
        // Both buttons get the same handler, because either settings panel may be the one shown.
        foreach (var button in new[] { vibrationButtonAndroid, vibrationButtonIos })
            button.onClick.Set(() => GameManager.Instance.OnClick_ChangeVibrationState());
    }
}
