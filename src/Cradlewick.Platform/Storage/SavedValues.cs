/*
 * Loads the store once into a dictionary that answers reads. Set changes it at once and queues the
 * change in a second dictionary. Commit hands that queue to the store and empties it only on
 * success.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cradlewick.Platform;

/// <summary>The store's values in memory, with the changes that the end of the frame still has to write.</summary>
internal sealed class SavedValues(IStore store)
{
    private const double RetrySeconds = 2;

    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly Dictionary<string, object> unwritten = [];
    /// <summary>
    /// Shared by both reports, so a key is logged once in all, whichever problem comes first.
    /// </summary>
    private readonly HashSet<string> reported = [];
    private double nextAttempt;

    public bool IsWriteFailing { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        if (values.TryGetValue(key, out object? stored))
        {
            if (stored is T typed)
            {
                value = typed;
                return true;
            }

            ReportUnreadable(key);
        }

        value = default;
        return false;
    }

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        // An equal value of the same type queues nothing; an absent key or another type, such as
        // int 1 over a stored float 1, counts as a change.
        if (!(values.GetValueOrDefault(key) is T old && old.Equals(value)))
            unwritten[key] = values[key] = value;
    }

    public void ReportUnreadable(string key)
    {
        if (reported.Add(key))
            Log.Warning($"The stored value \"{key}\" is not of the expected kind; its default is used.");
    }

    public void ReportOutOfRange(string key)
    {
        if (reported.Add(key))
            Log.Warning($"The stored value \"{key}\" is out of its range; the nearest valid one is used.");
    }

    /// <summary>Writes the changes. After a failure they are kept, and tried again together with all later ones.</summary>
    public void Commit(bool force)
    {
        // After a failure at 10 s, unforced calls return until 12 s; force skips that wait but not
        // the empty check.
        if (unwritten.Count == 0 || (!force && Time.RealNow < nextAttempt))
            return;

        IsWriteFailing = !store.TryCommit(unwritten);
        if (IsWriteFailing)
            nextAttempt = Time.RealNow + RetrySeconds;
        else
            unwritten.Clear();
    }
}
