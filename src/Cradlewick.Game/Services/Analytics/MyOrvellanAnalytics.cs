/*
 * Starts the session counter once consent allows it, and passes on the player's analytics choice
 * then and at each later announcement.
 */
using Cradlewick.Game.Services.Consent;

namespace Cradlewick.Game.Services.Analytics;

/// <summary>The wrapper of the publisher's channel, which only counts sessions.</summary>
public sealed class MyOrvellanAnalytics : ConsentedService<MyOrvellanAnalytics>
{
    public string apiKeyAndroid => Engine.Host.Settings.ProductAnalyticsKeyAndroid;

    public string apiKeyiOS => Engine.Host.Settings.ProductAnalyticsKeyIos;

    protected override void StartService()
    {
        Engine.Host.Analytics.Product.Init(apiKeyAndroid, logging: true);
        // Follows Init, so the switch reaches a service already set up.
        ApplyAnalyticsChoice();
    }

    protected override void ApplyAnalyticsChoice() => Engine.Host.Analytics.Product.TrackSessionEvents(shareAnalytics);
}
