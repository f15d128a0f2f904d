/*
 * Subscribes to both analytics reports on construction and logs each one with its values.
 */
namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>Writes the consent package's reports to the log.</summary>
public sealed class AnalyticsEventListener
{
    public AnalyticsEventListener(string advertisingId)
    {
        AdvertisingId = advertisingId;
        // Each instance adds handlers of its own, so a second listener would log the same report
        // again.
        AnalyticsEventDispatcher.PrivacyPolicyAccepted += zone => Log.Info($"OnPrivacyPolicyAccepted: {zone}");
        AnalyticsEventDispatcher.PrivacySettingsSaved +=
            (zone, source, ads, analytics) => Log.Info($"OnPrivacySettingsSaved: {zone}:{source}:{ads}:{analytics}");
    }

    public string AdvertisingId { get; }

    public string GetTime() => Time.DeviceLocalNow.ToString("yyyy-MM-dd HH:mm:ss.ff K");
}
