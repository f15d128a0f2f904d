namespace Cradlewick.Game.Services.Consent;

/// <summary>The addresses, partners and texts of the consent screens. The texts are the same in every language.</summary>
public sealed record GdprLinksSettings
{
    public string DevCheckServerURL { get; init; } = "";

    public string ProdCheckServerURL { get; init; } = "";

    public string PrivacyPolicyURL { get; init; } = "";

    public IReadOnlyList<LinkContainer> AdvertisementPartnersURLs { get; init; } = [];

    public IReadOnlyList<LinkContainer> AnalyticsAndSupportPartnersURLs { get; init; } = [];

    public required string ExplanationText { get; init; }

    public required string AdvertisementDescription { get; init; }

    public required string AnalyticsDescription { get; init; }

    /// <summary>Holds "&lt;age&gt;" where the age of consent goes.</summary>
    public required string PrivacyPolicyDescription { get; init; }

    /// <summary>Rich text with one link to a line.</summary>
    public static string ConvertToText(IEnumerable<LinkContainer> links) =>
        string.Concat(links.Select(link => $"<link=\"{link.Url}\">{link.Name}</link> \n"));

    public string GetAdsUrlsText() => ConvertToText(AdvertisementPartnersURLs);

    public string GetSupportUrlsText() => ConvertToText(AnalyticsAndSupportPartnersURLs);
}
