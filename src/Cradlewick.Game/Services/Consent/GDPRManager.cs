using Cradlewick.Game.Data;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.Services.Consent.Legacy;

namespace Cradlewick.Game.Services.Consent;

/// <summary>The start-up gate: holds the loading screen back until consent is given, or known not to be needed.</summary>
/// <remarks>It is set up after <see cref="GdprRoot"/>, so it never hears the replayed acceptance of a returning player.</remarks>
public sealed class GDPRManager : Singleton<GDPRManager>
{
    /// <summary>1 when everything is shared. Its presence shows the privacy button of the settings.</summary>
    public const string AcceptedKey = "GDPR_accepted";

    private static readonly PerRun<bool> isReady = new();

    public required SceneObject loadingManager;
    public required SceneObject gdprBackgound;

    public bool isShareAdvertisementData { get; private set; }

    public bool isShareAnalyticsData { get; private set; }

    /// <summary>A <see cref="GeolocationManager"/> has had its answer.</summary>
    public static bool IsReady
    {
        get => isReady.Value;
        internal set => isReady.Value = value;
    }

    internal void Proceed()
    {
        loadingManager.SetActive(true);
        gdprBackgound.SetActive(false);
    }

    protected override void Initialize()
    {
        GdprController.PrivacyPolicyAccepted += GdprController_PrivacyPolicyAccepted;
        GdprController.ShareAdvertisementDataValueSet += GdprController_ShareAdvertisementDataValueSet;
        GdprController.ShareAnalyticsDataValueSet += GdprController_ShareAnalyticsDataValueSet;
        CallToShowBanner();
    }

    private void CallToShowBanner()
    {
        Log.Info("CallToShowBanner()");
        GdprRoot.GdprInstance.ShowGdprDialog.Await(showDialog =>
        {
            if (showDialog)
                Log.Info("needToShowGdpr");
            else
                StartWithoutDialog();
        });
    }

    private void StartWithoutDialog()
    {
        FBInit.Instance.ManuallyInitialize();
        MyAppmetrica.Instance.ManuallyInitialize();
        MyOrvellanAnalytics.Instance.ManuallyInitialize();
        MyIronSource.Instance.ManuallyInitialize();
        RemoteConfigManager.Instance.ManuallyInitialize();
        Proceed();
        Log.Info("!needToShowGdpr");
    }

    private void GdprController_PrivacyPolicyAccepted()
    {
        // The choices are announced only after this event, but they are stored already.
        var stored = new GdprModel(new PlayerPrefsDataStorage());
        Prefs.SetInt(AcceptedKey, stored.ShareAdvertisementData && stored.ShareAnalyticsAndSupportData ? 1 : -1);
        Proceed();
    }

    private void GdprController_ShareAdvertisementDataValueSet(bool share)
    {
        Log.Info($"isShareAdvertisementData {share}");
        isShareAdvertisementData = share;
    }

    private void GdprController_ShareAnalyticsDataValueSet(bool share)
    {
        Log.Info($"isShareAnalyticsData {share}");
        isShareAnalyticsData = share;
    }
}
