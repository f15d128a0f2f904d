using System.Text.Json;

namespace Cradlewick.Game.Services.Consent;

/// <summary>The region service's word on whether this player must be asked for consent.</summary>
public sealed record GdprResponse(string? dialogType, int minAge, string? country, bool offline)
{
    private const string None = "none";

    /// <summary>What is assumed when the service gives no usable answer: the strictest zone.</summary>
    public static GdprResponse Fallback { get; } = new("gdpr", 16, None, offline: true);

    public bool NamesZone => !string.IsNullOrEmpty(dialogType) && dialogType != None;

    public bool KnowsCountry => country != None;

    /// <summary>Reads an answer's body; one that is not the expected JSON object gives <see cref="Fallback"/>.</summary>
    public static GdprResponse Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<GdprResponse>(body) is { } answer ? answer with { offline = false } : Fallback;
        }
        catch (JsonException)
        {
            return Fallback;
        }
    }
}
