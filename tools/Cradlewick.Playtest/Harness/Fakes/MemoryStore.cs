namespace Cradlewick.Playtest;

/// <summary>A store in memory that outlives restarts. Tests read what has been committed and prepare saves through the indexer.</summary>
public sealed class MemoryStore : IStore
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Makes every commit fail, as a full disk would.</summary>
    public bool IsBroken { get; set; }

    public SaveRecovery Recovery { get; set; }

    /// <summary>The committed value, or null. A running game does not see a value set here.</summary>
    public object? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool TryCommit(IReadOnlyDictionary<string, object> changes)
    {
        if (IsBroken)
            return false;

        foreach (var (key, value) in changes)
            Values[key] = value;
        return true;
    }
}
