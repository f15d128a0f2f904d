namespace Cradlewick.Platform;

/// <summary>Whether an outside service has all it needs to run.</summary>
public enum DependencyStatus
{
    UnavailableMissing,
    Available,
}

/// <summary>Values that can be changed without a new release. Callbacks run on the main thread, never inside the call.</summary>
/// <remarks>A key without an active value of the asked kind yields its default; without either, 0, false or the empty text.</remarks>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void CheckDependencies(Action<DependencyStatus> completed);

    void SetDefaults(IReadOnlyDictionary<string, object> values);

    /// <summary>Asks for fresh values, unless those last fetched are younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action<TaskStatus> completed);

    /// <summary>Hands the values last fetched to the readers, in this run and the next.</summary>
    void ActivateFetched();

    long GetLong(string key);

    bool GetBool(string key);

    double GetDouble(string key);

    string GetText(string key);

    IEnumerable<string> GetKeys(string prefix);
}
