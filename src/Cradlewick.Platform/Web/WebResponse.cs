namespace Cradlewick.Platform;

/// <summary>How a GET ended: with a server's answer of any status, or with a network error.</summary>
public sealed class WebResponse(int status, string body = "", IEnumerable<KeyValuePair<string, string>>? headers = null)
{
    private readonly Dictionary<string, string> headers = new(headers ?? [], StringComparer.OrdinalIgnoreCase);

    /// <summary>The HTTP status; 0 after a network error.</summary>
    public int Status => status;

    public string Body => body;

    /// <summary>Why no answer came; null when one did.</summary>
    public string? Error { get; private init; }

    public bool IsNetworkError => Error != null;

    public bool IsSuccess => status is >= 200 and < 300;

    public static WebResponse NetworkError(string reason) => new(0) { Error = reason };

    /// <summary>What a time server whose clock shows <paramref name="now"/> would answer.</summary>
    public static WebResponse FromClock(DateTimeOffset now) => new(200, headers: [new("Date", now.ToString("R"))]);

    /// <summary>The header of that name in any letter case, or null.</summary>
    public string? GetHeader(string name) => headers.GetValueOrDefault(name);
}
