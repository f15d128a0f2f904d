/*
 * Passes on each announced analytics choice, and at the start applies it before Activate, so
 * sending is already set when the service comes up.
 */
using Cradlewick.Game.Services.Consent;

namespace Cradlewick.Game.Services.Analytics;

/// <summary>The wrapper of the event analytics.</summary>
public sealed class MyAppmetrica : ConsentedService<MyAppmetrica>
{
    protected override void StartService()
    {
        ApplyAnalyticsChoice();
        Engine.Host.Analytics.Events.Activate(Engine.Host.Settings.EventAnalyticsKey);
    }

    protected override void ApplyAnalyticsChoice() => Engine.Host.Analytics.Events.SetStatisticsSending(shareAnalytics);
}
