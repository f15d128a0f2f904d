namespace Cradlewick.Platform;

/// <summary>Which addresses the game may ask, and which it may hand to the system to open.</summary>
public static class WebAddress
{
    /// <summary>Answered by the machine's own clock, as a time server would answer.</summary>
    public const string LocalClock = "local:clock";

    /// <summary>Requests travel encrypted unless they never leave the machine.</summary>
    public static bool CanRequest(string url) =>
        Parse(url) is { } uri && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public static bool IsPage(string url) => Parse(url)?.Scheme == Uri.UriSchemeHttps;

    /// <summary>Pages and mails only: any other scheme could make the system start a program.</summary>
    public static bool CanOpen(string url) => IsPage(url) || (url.StartsWith("mailto:", StringComparison.Ordinal) && IsOneWord(url));

    private static Uri? Parse(string url) => IsOneWord(url) && Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri : null;

    private static bool IsOneWord(string url) => !url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c));
}
