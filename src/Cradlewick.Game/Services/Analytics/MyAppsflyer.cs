using Cradlewick.Game.Services.Consent;

namespace Cradlewick.Game.Services.Analytics;

/// <summary>The wrapper of the attribution service. It starts without waiting for consent, and a refusal stops its tracking.</summary>
public sealed class MyAppsflyer : ConsentListener<MyAppsflyer>
{
    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    protected override void Start()
    {
        SceneManager.KeepAcrossScenes(SceneObject);
        ApplyAnalyticsChoice();
        var (attribution, settings) = (Engine.Host.Analytics.Attribution, Engine.Host.Settings);
        attribution.Init(settings.AttributionKey, settings.StorePackageId, debug: true);
        attribution.RequestConversionData(SceneObject.Name);
    }

    protected override void ApplyAnalyticsChoice() => Engine.Host.Analytics.Attribution.StopTracking(!shareAnalytics);
}
