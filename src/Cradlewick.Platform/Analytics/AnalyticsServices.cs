namespace Cradlewick.Platform.Analytics;

/// <summary>The five analytics channels.</summary>
public sealed record AnalyticsServices(
    IEventAnalytics Events,
    ISocialAnalytics Social,
    IProductAnalytics Product,
    IAttribution Attribution,
    IHostedAnalytics Hosted)
{
    /// <summary>Channels that send nothing anywhere: what they record goes to <paramref name="record"/>.</summary>
    public static AnalyticsServices Local(Action<AnalyticsEvent> record) => new(
        new LocalEventAnalytics(new("events", record)),
        new LocalSocialAnalytics(new("social", record)),
        new LocalProductAnalytics(new("product", record)),
        new LocalAttribution(new("attribution", record)),
        new LocalHostedAnalytics(new("hosted", record)));
}
