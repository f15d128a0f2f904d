using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Game.Services.Consent;

/// <summary>The addresses, partners and texts of the consent screens. The texts are those of the current language.</summary>
public sealed record GdprLinksSettings
{
    public string DevCheckServerURL { get; init; } = "";

    public string ProdCheckServerURL { get; init; } = "";

    public string PrivacyPolicyURL { get; init; } = "";

    public IReadOnlyList<LinkContainer> AdvertisementPartnersURLs { get; init; } = [];

    public IReadOnlyList<LinkContainer> AnalyticsAndSupportPartnersURLs { get; init; } = [];

    public string ExplanationText => LLG.Get("consent.explanation");

    public string AdvertisementDescription => LLG.Get("consent.ads");

    public string AnalyticsDescription => LLG.Get("consent.analytics");

    /// <summary>Holds "&lt;age&gt;" where the age of consent goes.</summary>
    public string PrivacyPolicyDescription => LLG.Get("consent.acceptance");

    /// <summary>Rich text with one link to a line.</summary>
    public static string ConvertToText(IEnumerable<LinkContainer> links) =>
        string.Concat(links.Select(link => $"<link=\"{link.Url}\">{link.Name}</link> \n"));

    public string GetAdsUrlsText() => ConvertToText(AdvertisementPartnersURLs);

    public string GetSupportUrlsText() => ConvertToText(AnalyticsAndSupportPartnersURLs);
}
