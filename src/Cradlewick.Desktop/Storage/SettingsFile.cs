/*
 * Turns the JSON at a path into a GameSettings, or into a StartupException whose message names
 * that path. Read takes the text from DataFile, deserializes it under strict options, then asks
 * Faults about rules that types cannot express. Faults yields lazily and Read takes just its first
 * result, so one broken rule is reported per start. Without any text, Read returns a GameSettings
 * with its defaults.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cradlewick.Desktop;

/// <summary>Reads settings.json. A mistake in it stops the start, as playing on would silently ignore what its author meant.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";
    private const int MaxBytes = 1 << 20;

    /// <summary>
    /// These make an unknown name, a null for a non-nullable property or a missing required
    /// constructor parameter throw JsonException. Faults relies on that, as it calls string methods
    /// without null checks.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static GameSettings Read(string path)
    {
        try
        {
            if (DataFile.ReadText(path, MaxBytes) is not { } json)
                return new GameSettings();

            var settings = JsonSerializer.Deserialize<GameSettings>(json, Options);
            // The JSON literal null deserializes to null without an exception, so it is tested
            // before Faults would dereference it.
            var fault = settings == null ? "it must hold one object" : Faults(settings).FirstOrDefault();
            return fault == null ? settings! : throw new StartupException($"{path} is not valid: {fault}.");
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, so a mistake on the first line arrives as 0 and is
            // shown as 1.
            string place = $"{e.Path} (line {e.LineNumber + 1})";
            throw new StartupException($"{path} is not valid: bad JSON, an unknown name or a wrong kind of value at {place}.", e);
        }
        catch (Exception e) when (FileFault.Is(e))
        {
            throw new StartupException($"{path} cannot be read: {e.Message}", e);
        }
    }

    // Names the setting and never its value, which may carry a key.
    private static IEnumerable<string> Faults(GameSettings settings)
    {
        (string Name, string Url)[] services =
        [
            ("netTimeUrl", settings.NetTimeUrl),
            ("remoteConfigUrl", settings.RemoteConfigUrl),
            ("databaseUrl", settings.DatabaseUrl),
            ("numberedDatabaseUrl", settings.NumberedDatabaseUrl.Replace("{0}", "1")),
            ("consentRegionUrl", settings.ConsentRegionUrl),
            ("geolocationUrl", settings.GeolocationUrl),
        ];
        // An empty address passes. The numbered one is tested with 1 for its placeholder, so
        // "db-{0}" is judged as "db-1".
        foreach (var (name, _) in services.Where(service => service.Url != "" && !WebAddress.CanRequest(service.Url)))
            yield return $"{name} must be an https: address, or http: on this machine";

        (string Name, string Url)[] pages =
        [
            ("privacyPolicyUrl", settings.PrivacyPolicyUrl),
            ("termsOfServiceUrl", settings.TermsOfServiceUrl),
            ("socialPageUrl", settings.SocialPageUrl),
            ("storePageUrl", settings.StorePageUrl),
        ];
        foreach (var (name, _) in pages.Where(page => page.Url != "" && !WebAddress.IsPage(page.Url)))
            yield return $"{name} must be an https: address";

        var partners = settings.AdvertisementPartners.Concat(settings.AnalyticsPartners);
        // Nullable annotations are not enforced on the elements of a collection, so a null partner
        // can get this far.
        if (partners.Any(partner => partner == null || !WebAddress.IsPage(partner.Url)))
            yield return "every partner needs a name and an https: url";

        // The address goes into a mailto: link as it stands.
        if (settings.SupportEmail.IndexOfAny(['?', '&']) >= 0 || !WebAddress.CanOpen("mailto:" + settings.SupportEmail))
            yield return "supportEmail must be a plain mail address";
    }
}
