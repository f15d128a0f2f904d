/*
 * Gates events by two independent flags: a refusal discards them, while a channel not yet started
 * queues them until Start replays them in order.
 */
using System.Collections.ObjectModel;

namespace Cradlewick.Platform.Analytics;

/// <summary>Records events while started and allowed. Events that come before the start wait for it; a refusal drops them.</summary>
internal sealed class LocalChannel(string channel, Action<AnalyticsEvent> record)
{
    /// <summary>
    /// With 100 events waiting, later ones are dropped and the earliest kept.
    /// </summary>
    private const int MaxWaiting = 100;

    private readonly List<AnalyticsEvent> waiting = [];
    private bool allowed = true;

    public bool IsStarted { get; private set; }

    public void Start()
    {
        // Set before the replay, so an event recorded from inside the callback goes straight out
        // instead of changing the list being walked.
        IsStarted = true;
        waiting.ForEach(record);
        waiting.Clear();
    }

    public void Allow(bool allow)
    {
        allowed = allow;
        if (!allow)
            waiting.Clear();
    }

    public void Record(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (!allowed)
            return;

        var entry = new AnalyticsEvent(channel, name, parameters ?? ReadOnlyDictionary<string, object>.Empty);
        if (IsStarted)
            record(entry);
        else if (waiting.Count < MaxWaiting)
            waiting.Add(entry);
    }
}
