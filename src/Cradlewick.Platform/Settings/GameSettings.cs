namespace Cradlewick.Platform;

/// <summary>
/// Every outside address and key, as read from settings.json (where the names start in lower case). All are optional:
/// without its address a service works locally, and a page is not opened.
/// </summary>
public sealed record GameSettings
{
    /// <summary>Any server whose answers carry a Date header.</summary>
    public string NetTimeUrl { get; init; } = "";

    public string RemoteConfigUrl { get; init; } = "";

    public string DatabaseUrl { get; init; } = "";

    /// <summary>The address of a numbered database, with {0} in place of its number.</summary>
    public string NumberedDatabaseUrl { get; init; } = "";

    /// <summary>The service that says whether the player's region needs a consent dialog.</summary>
    public string ConsentRegionUrl { get; init; } = "";

    public string GeolocationUrl { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsOfServiceUrl { get; init; } = "";

    public string SocialPageUrl { get; init; } = "";

    /// <summary>Where a player who rates the game well is sent; {0} stands for <see cref="StorePackageId"/>.</summary>
    public string StorePageUrl { get; init; } = "";

    public IReadOnlyList<PartnerLink> AdvertisementPartners { get; init; } = [];

    public IReadOnlyList<PartnerLink> AnalyticsPartners { get; init; } = [];

    public string SupportEmail { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    /// <summary>The game's identifier in the store.</summary>
    public string StorePackageId { get; init; } = "";

    public string AdsAppKey { get; init; } = "";

    public string EventAnalyticsKey { get; init; } = "";

    public string ProductAnalyticsKeyAndroid { get; init; } = "";

    public string ProductAnalyticsKeyIos { get; init; } = "";
}
