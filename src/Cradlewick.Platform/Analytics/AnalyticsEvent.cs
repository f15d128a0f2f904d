namespace Cradlewick.Platform.Analytics;

/// <summary>One event as a local channel recorded it.</summary>
public sealed record AnalyticsEvent(string Channel, string Name, IReadOnlyDictionary<string, object> Parameters);
