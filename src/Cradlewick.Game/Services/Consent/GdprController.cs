/*
 * Turns stored answers and the region service's reply into one decision, whether to show the
 * consent dialog, and relays the player's choices through static events. Initialize must run
 * before GetGdprState, since it links the model's events to the static ones. A start with a stored
 * acceptance is decided at once; otherwise the decision completes when the service answers. The
 * dialog hands its result to AcceptPrivacyPolicy, which writes to the model, and the model's event
 * leads back here to the analytics reports and the announcements.
 */
namespace Cradlewick.Game.Services.Consent;

/// <summary>Decides whether the player must be asked for consent, and announces the answers to the rest of the game.</summary>
public sealed class GdprController(GdprModel gdprModel, WWWTask wwwTask, GdprLinksSettings settings)
{
    /// <summary>
    /// Static, so listeners can subscribe without holding a controller. An announcement is not kept
    /// for them: a handler added afterwards waits for the next one.
    /// </summary>
    private static readonly PerRun<Action?> Accepted = new();
    private static readonly PerRun<Action<bool>?> AdvertisementSet = new();
    private static readonly PerRun<Action<bool>?> AnalyticsSet = new();

    /// <summary>Raised at the acceptance and again at every later start, each time before the two choices.</summary>
    public static event Action PrivacyPolicyAccepted
    {
        add => Accepted.Value += value;
        remove => Accepted.Value -= value;
    }

    public static event Action<bool> ShareAdvertisementDataValueSet
    {
        add => AdvertisementSet.Value += value;
        remove => AdvertisementSet.Value -= value;
    }

    public static event Action<bool> ShareAnalyticsDataValueSet
    {
        add => AnalyticsSet.Value += value;
        remove => AnalyticsSet.Value -= value;
    }

    public ConsentDecision ShowGdprDialog { get; private set; } = new();

    public bool SettingsAvailable => gdprModel.DialogShown && gdprModel.AcceptPrivacyPolicy;

    public void Initialize()
    {
        // With an acceptance already stored, the model runs this handler at once instead of
        // keeping it, so a later start announces acceptance and choices from here.
        gdprModel.PrivacyPolicyAccepted += OnPrivacyPolicyAccepted;
        gdprModel.ShareAdvertisementDataChanged += AnnounceAdvertisement;
        gdprModel.ShareAnalyticsDataChanged += AnnounceAnalytics;
    }

    public void Dispose()
    {
        gdprModel.PrivacyPolicyAccepted -= OnPrivacyPolicyAccepted;
        gdprModel.ShareAdvertisementDataChanged -= AnnounceAdvertisement;
        gdprModel.ShareAnalyticsDataChanged -= AnnounceAnalytics;
    }

    public ConsentDecision GetGdprState()
    {
        // Replaced before a request starts, because the answer handlers complete whichever
        // decision this property holds when they run.
        ShowGdprDialog = new ConsentDecision();
        // Read once into a local: the getter marks the first run as used, so a second read would
        // give false.
        bool isFirstRun = gdprModel.FirstRun;
        // An acceptance given without a known zone still owes its report. This request fetches the
        // zone and does not touch the decision.
        if (!isFirstRun && gdprModel.OfflineAccept)
            wwwTask.WebRequest(settings.ProdCheckServerURL, OnUserZoneResponse);

        if (!isFirstRun && SettingsAvailable)
        {
            ShowGdprDialog.Complete(false);
            AnnounceChoices(gdprModel.ShareAdvertisementData, gdprModel.ShareAnalyticsAndSupportData);
        }
        else
        {
            wwwTask.WebRequest(settings.ProdCheckServerURL, OnPrivacyPolicyResponse);
        }

        return ShowGdprDialog;
    }

    public void AcceptPrivacyPolicy(bool shareAdvertisementData, bool shareAnalyticsData)
    {
        // The choices go first, because setting AcceptPrivacyPolicy raises the model's event with
        // the choices stored at that moment.
        gdprModel.ShareAdvertisementData = shareAdvertisementData;
        gdprModel.ShareAnalyticsAndSupportData = shareAnalyticsData;
        gdprModel.AcceptPrivacyPolicy = true;
    }

    private static void AnnounceAdvertisement(bool share) => AdvertisementSet.Value?.Invoke(share);

    private static void AnnounceAnalytics(bool share) => AnalyticsSet.Value?.Invoke(share);

    private static void AnnounceChoices(bool shareAds, bool shareAnalytics)
    {
        AnnounceAdvertisement(shareAds);
        AnnounceAnalytics(shareAnalytics);
    }

    private void OnPrivacyPolicyResponse(GdprResponse response)
    {
        // The fallback answer has the country "none" but is offline, so it still leads to the
        // dialog. An online answer with a zone but the country "none" shows no dialog and
        // announces nothing.
        if (response.NamesZone && (response.KnowsCountry || response.offline))
        {
            OnNeedShowDialog(response);
            return;
        }

        if (!response.NamesZone)
        {
            // Where no consent is needed, a player who never saw the dialog counts as sharing
            // both; one who saw it keeps the stored choices.
            bool neverAsked = !gdprModel.DialogShown;
            AnnounceChoices(neverAsked || gdprModel.ShareAdvertisementData, neverAsked || gdprModel.ShareAnalyticsAndSupportData);
        }

        ShowGdprDialog.Complete(false);
    }

    private void OnNeedShowDialog(GdprResponse response)
    {
        gdprModel.DialogShown = true;
        gdprModel.MinAge = response.minAge;
        // Stored so that the next start asks for the zone again. The fallback's zone is not saved
        // as the player's own.
        gdprModel.OfflineAccept = response.offline;
        if (!response.offline)
            gdprModel.UserZone = response.dialogType!;
        // Completed last, since the waiting code reads MinAge to build the dialog.
        ShowGdprDialog.Complete(true);
    }

    private void OnUserZoneResponse(GdprResponse response)
    {
        // Without a usable zone OfflineAccept stays set, and the next start tries again.
        if (response.offline || !response.NamesZone)
            return;

        gdprModel.UserZone = response.dialogType!;
        // Cleared before the call below, which reports nothing while it is set.
        gdprModel.OfflineAccept = false;
        TrackAcceptPrivacyPolicy();
    }

    private void OnPrivacyPolicyAccepted(bool shareAds, bool shareAnalytics)
    {
        TrackAcceptPrivacyPolicy();
        Accepted.Value?.Invoke();
        AnnounceChoices(shareAds, shareAnalytics);
    }

    private void TrackAcceptPrivacyPolicy()
    {
        // The zone can arrive while the dialog is still unanswered, and then there is no acceptance to report.
        if (gdprModel.OfflineAccept || !gdprModel.AcceptPrivacyPolicy)
            return;

        AnalyticsEventDispatcher.InvokePrivacyPolicyAccepted(gdprModel.UserZone);
        AnalyticsEventDispatcher.InvokePrivacySettingsSaved(
            gdprModel.UserZone, "popup", gdprModel.ShareAdvertisementData, gdprModel.ShareAnalyticsAndSupportData);
    }
}
