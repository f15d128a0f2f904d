namespace Cradlewick.Game.Services.Consent;

/// <summary>The names under which a listener may pass on the reports of <see cref="AnalyticsEventDispatcher"/>.</summary>
public static class AnalyticsEventType
{
    public const string GdprAccepted = "gdpr_accepted";
    public const string CcpaAccepted = "ccpa_accepted";
    public const string GdprSettingsSaved = "gdpr_settings_saved";
    public const string CcpaSettingsSaved = "ccpa_settings_saved";
}
