/*
 * Builds the consent objects in Awake around one shared GdprModel, then waits for the controller's
 * decision and opens the dialog if it is true. The settings window is built on the first
 * ShowPrivacySettings and reused after that. Other code reaches the controller through the static
 * properties, which are usable only once Awake has published this instance.
 */
using Cradlewick.Game.Services.Consent.Screens;

namespace Cradlewick.Game.Services.Consent;

/// <summary>Sets the consent package up when the first scene creates it, and owns its two screens for the whole run.</summary>
public sealed class GdprRoot : Component, IAsyncProcessor
{
    private static readonly PerRun<GdprRoot?> Published = new();

    public required GdprLinksSettings gdprLinksSettings;
    public required OfflineCountryLimitations offlineCountryLimitations;
    public required Func<GdprInterfaceView> gdprInterfaceViewReference;
    public required Func<PrivacySettingsWindowView> privacySettingsWindowViewReference;
    public required Func<Canvas> ownCanvasRef;

    private readonly GdprModel gdprModel = new(new PlayerPrefsDataStorage());
    private Canvas canvas = null!;
    private GdprController gdprController = null!;
    private PrivacySettingsWindowController? privacySettingsWindowController;

    public static GdprRoot GdprRootInstance => Published.Value!;

    public static GdprController GdprInstance => GdprRootInstance.gdprController;

    public bool GdprSettingButtonAvailable => gdprController.SettingsAvailable;

    public Routine StartAsync(IEnumerable<Wait> steps) => StartRoutine(steps);

    public void ShowPrivacySettings()
    {
        // Built once, because Initialize adds button listeners and a second call on the same view
        // would add them again.
        if (privacySettingsWindowController is null)
        {
            privacySettingsWindowController = new(gdprModel, gdprLinksSettings, Create(privacySettingsWindowViewReference), canvas);
            privacySettingsWindowController.Initialize();
        }

        privacySettingsWindowController.Show(OnPrivacySettingsClosed);
    }

    protected override void Awake()
    {
        canvas = ownCanvasRef();
        SceneObject.With(canvas);
        gdprController = new GdprController(gdprModel, new WWWTask(this), gdprLinksSettings);
        // Initialize comes before the decision is asked for, so that an acceptance from the dialog
        // finds its handler in place.
        gdprController.Initialize();
        // Published only after gdprController is set, since GdprInstance reads that field through
        // this reference.
        Published.Value = this;

        Log.Info("CheckGdpr()");
        gdprController.GetGdprState().Await(showDialog =>
        {
            if (showDialog)
                ShowDialog();
        });
    }

    private void ShowDialog()
    {
        Log.Info("showGdprDialog");
        // MinAge is not stored, but the controller sets it before it completes the decision with
        // true.
        new GdprInterfaceController(Create(gdprInterfaceViewReference), gdprController, gdprLinksSettings)
            .Initialize(offlineCountryLimitations.GetWordFromAge(gdprModel.MinAge));
    }

    private T Create<T>(Func<T> template)
        where T : Component
    {
        var view = template();
        canvas.With(view);
        return view;
    }

    /// <summary>
    /// Runs when choices are saved, not when the player goes back without saving. The model already
    /// holds the new values by then.
    /// </summary>
    private void OnPrivacySettingsClosed() => AnalyticsEventDispatcher.InvokePrivacySettingsSaved(
        gdprModel.UserZone, "settings", gdprModel.ShareAdvertisementData, gdprModel.ShareAnalyticsAndSupportData);
}
