namespace Cradlewick.Platform;

/// <summary>A hosted tree of values. Callbacks run on the main thread, never inside the call.</summary>
public interface IRealtimeDatabase
{
    void CheckDependencies(Action<DependencyStatus> completed);

    /// <summary>The root of the database at that address; the empty address stands for the one on this machine.</summary>
    DatabaseReference GetRoot(string url);
}

/// <summary>The root of one database.</summary>
public sealed class DatabaseReference(Action<Action<WebResponse>> request)
{
    /// <summary>Reads the whole tree; the answer is null when that fails.</summary>
    public void GetValue(Action<DataSnapshot?> completed) =>
        request(response => completed(response.IsSuccess ? DataSnapshot.Parse(response.Body) : null));
}
