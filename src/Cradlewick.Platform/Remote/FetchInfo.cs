namespace Cradlewick.Platform;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

/// <summary>How and when the last fetch of the remote configuration ended.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status,
    DateTimeOffset Time,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTimeOffset ThrottledUntil = default);
