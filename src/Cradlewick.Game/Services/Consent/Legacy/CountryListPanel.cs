/*
 * Decides from the looked-up country whether the consent panel must be shown, and stores the
 * answer under GDPRManager.AcceptedKey. CheckLocation either closes at once or shows the panel and
 * wires its buttons. Both ways end in Close, which lets GDPRManager proceed.
 */
namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>The gate's older way of asking for consent, by a list of countries. No shipped scene holds it.</summary>
public sealed class CountryListPanel : Component
{
    private static readonly string[] gdprCountries =
    [
        "at", "be", "bg", "hr", "cy", "cz", "dk", "ee", "fi", "fr", "de", "el", "hu", "ie",
        "it", "lv", "lt", "lu", "mt", "nl", "po", "pt", "ro", "sk", "si", "es", "sw", "gb",
    ];

    public required SceneObject gdprPanel;
    public required ConsentPanelControls controls;
    public required GeolocationManager geoManager;
    public bool isNeedCheck;

    /// <summary>
    /// Lower case to match the list: "DE" becomes "de" and is found.
    /// </summary>
    private string Country => geoManager.CountryCode.ToLowerInvariant();

    private bool IsLocated => Country != GeolocationManager.Unknown;

    public void CheckLocation() => CoroutineActions.WaitForConditionAndDoAction(() => IsLocated || !isNeedCheck, () =>
    {
        Log.Info(Country);
        Prefs.SetString(GeolocationManager.CountryCodeKey, geoManager.CountryCode);
        // Skipping the panel takes all three conditions. "us" with a connection closes it, while
        // "us" without one still shows it, as does a check that is switched off.
        if (isNeedCheck && !gdprCountries.Contains(Country) && Engine.Host.Web.Reachability != NetworkReachability.None)
        {
            Close();
            return;
        }

        gdprPanel.SetActive(true);
        ButtonsSetup();
    });

    public void ButtonsSetup() => controls.Wire(ok: () =>
    {
        Prefs.SetInt(GDPRManager.AcceptedKey, 1);
        Engine.Host.Ads.SetConsent(true);
        Close();
    });

    public void GDPRChecked(bool accept, bool noNeed)
    {
        Log.Info($"GDPR: {accept}");
        // Accepting where no consent was needed, (true, true), leaves the stored value alone;
        // (true, false) stores 1 and a refusal stores -1.
        if (!accept || !noNeed)
            Prefs.SetInt(GDPRManager.AcceptedKey, accept ? 1 : -1);
        Close();
    }

    private void Close()
    {
        gdprPanel.SetActive(false);
        GDPRManager.Instance.Proceed();
    }
}
