using System.Text.Json;

namespace Cradlewick.Game.Services.Consent.Legacy;

/// <summary>Looks the player's country up by network address, for the <see cref="CountryListPanel"/>.</summary>
public sealed class GeolocationManager
{
    public const string Unknown = "n/a";
    public const string CountryCodeKey = "countryCode";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private GeoData? _geoData;

    public string IP_GEO_API_URL { get; init; } = Engine.Host.Settings.GeolocationUrl;

    /// <summary>Empty before any lookup, and <see cref="Unknown"/> while one has no answer.</summary>
    public string CountryCode => _geoData is null ? "" : _geoData.countryCode ?? Unknown;

    public string Country => _geoData?.country ?? Unknown;

    /// <summary>Starts a lookup and returns the record that its answer will fill.</summary>
    public GeoData GetIpGeoData()
    {
        var lookup = _geoData = new GeoData();
        Engine.Host.Web.Get(IP_GEO_API_URL, response =>
        {
            lookup.IsDone = true;
            if (response.IsSuccess && Parse(response.Body) is { } answer)
            {
                (lookup.country, lookup.countryCode) = (answer.country, answer.countryCode);
                GDPRManager.IsReady = true;
            }
        }, Timeout);
        return lookup;
    }

    private static GeoData? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<GeoData>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class GeoData
    {
        public string? country { get; set; }

        public string? countryCode { get; set; }

        /// <summary>The request has ended, with or without an answer.</summary>
        public bool IsDone { get; internal set; }
    }
}
