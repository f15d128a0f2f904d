using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Cradlewick.Platform.Analytics;

namespace Cradlewick.Desktop;

/// <summary>Writes what the analytics channels record to a bounded file, one JSON object to a line.</summary>
public sealed class EventFile(string path) : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RollingFile file = new(path);

    public void Record(AnalyticsEvent entry) => file.AppendLine(JsonSerializer.Serialize(entry, Format));

    public void Dispose() => file.Dispose();
}
