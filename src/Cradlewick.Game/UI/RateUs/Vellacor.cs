/*
 * Tests the stored play history against the settings and, if it is enough, has the hub open the
 * rating popup. Awake counts the run as a session and stamps the first one, and OnQuit adds the
 * run's time to the stored total. StarsPopup calls back through RatePopupWasClosed, which runs the
 * action that ShowRatePopup kept.
 */
namespace Cradlewick.Game.UI.RateUs;

/// <summary>Decides whether a request for a rating reaches the player. Created by the first request, and kept for the run.</summary>
public sealed class Vellacor : Component
{
    private const string SettingsFile = "VellacorSettingsData.json";

    private static readonly PerRun<Vellacor> Created = new(() =>
        SceneManager.Add(new SceneObject("Vellacor").And(new MyDontDestroy()).Add(new Vellacor())));

    private Action? PopupClosed;

    public static Vellacor Instance => Created.Value;

    public VellacorSettings? vellacorSettings
    {
        // A missing file leaves the field null, so the next read looks for it again.
        get => field ??= Engine.Host.Content.Exists(SettingsFile) ? Engine.Host.Content.ReadJson<VellacorSettings>(SettingsFile) : null;
        set;
    }

    /// <summary>
    /// The stored total covers earlier runs only. Saving this sum in mid-run would count the time
    /// since the start twice.
    /// </summary>
    private static float PlayedSeconds => Prefs.GetFloat(SaveValues.PlayedSeconds) + (float)Time.Now;

    public void ShowRatePopup(Action? popupClosed = null)
    {
        Log.Info("ShowRatePopup");
        Log.Info($"{vellacorSettings?.GetType().Name}");
        if (vellacorSettings is not { } settings)
        {
            Log.Warning("The rate-us popup is not set up");
            return;
        }

        PopupClosed = popupClosed;
        if (CanShowRate(settings))
            UIManager.Instance.ShowRateUsPanel();
    }

    /// <summary>Shows the popup whatever its conditions say, without a closing action.</summary>
    public void ForceShowRatePopup()
    {
        PopupClosed = null;
        UIManager.Instance.ShowRateUsPanel();
    }

    public void NeverShowPopup() => Prefs.SetInt(SaveValues.FirstShow, SaveValues.Never);

    public void IncreaseCustomEvents() => SaveValues.Count(SaveValues.Events);

    /// <summary>Opens the game's store page, if one is set.</summary>
    public void OpenUrl()
    {
        // A page address without "{0}" is opened as it stands.
        if (Engine.Host.Settings.StorePageUrl is { Length: > 0 } page)
            Engine.Host.Device.OpenUrl(page.Replace("{0}", Uri.EscapeDataString(vellacorSettings?.googlePlayBundleID ?? "")));
    }

    public void RatePopupWasClosed()
    {
        // The field is emptied before the call, so an action that asks for another popup can leave
        // its own action there.
        var closed = PopupClosed;
        PopupClosed = null;
        closed?.Invoke();
    }

    protected override void Awake()
    {
        SaveValues.Count(SaveValues.Sessions);
        // An unreadable stamp also reads as null, and is replaced by the present time.
        if (FirstOpened() is null)
            Prefs.SetString(SaveValues.FirstOpened, Time.DeviceNow.LocalDateTime.ToBinary().ToString());
    }

    protected override void OnQuit() => Prefs.SetFloat(SaveValues.PlayedSeconds, PlayedSeconds);

    private static bool CanShowRate(VellacorSettings settings)
    {
        int state = Prefs.GetInt(SaveValues.FirstShow);
        if (state >= SaveValues.Never)
            return false;

        // State 0 takes the first set of thresholds, and state 1 the postponed set.
        var rule = state == 0 ? settings.firstShowSettings : settings.postponeSettings;
        bool runs = !rule.useSessionsCount || Prefs.GetInt(SaveValues.Sessions) >= rule.minSessiosnCount;
        bool events = !rule.useCustomEvents || Prefs.GetInt(SaveValues.Events) >= rule.minCustomEvents;
        // The threshold is in minutes: 5 needs 300 seconds played.
        bool playTime = !rule.useInGameTime || PlayedSeconds >= rule.gamePlayTime * 60;
        // Both times are in UTC, so a change of time zone does not shift the hours. Without a
        // readable stamp the comparison is false and the request is refused.
        bool realTime = !rule.useRealTime || (Time.DeviceNow.UtcDateTime - FirstOpened())?.TotalHours >= rule.realTime;
        Log.Info($"{runs} {events} {playTime} {realTime}");
        return runs && events && playTime && realTime;
    }

    private static DateTime? FirstOpened()
    {
        try
        {
            // ToBinary keeps the local kind with the value, which lets ToUniversalTime convert it
            // properly. FromBinary throws ArgumentException for a number that is no valid date.
            return long.TryParse(Prefs.GetString(SaveValues.FirstOpened), out long packed)
                ? DateTime.FromBinary(packed).ToUniversalTime()
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
