namespace Cradlewick.Platform.Spatial;

/// <summary>
/// A shape that is built when it is first drawn, so a scene costs nothing until it is seen. Any number of renderers may share one.
/// </summary>
/// <param name="build">Runs once, on a worker thread: it must not touch scene objects or any other state of the game.</param>
public sealed class Mesh(Func<MeshData> build)
{
    // One at a time: a build needs tens of megabytes for a moment, and the window needs cores of its own. A build already asks
    // for its distances on every core; two side by side held 15 MiB more through the dozens of builds after the start, and
    // brought a new heroine on a fifth of a second sooner.
    private static readonly TaskFactory Workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler);

    // A build makes tens of megabytes of parts that live for a fraction of a second, long enough to be moved to the collector's
    // middle generation, which it empties seldom: during the dozens of builds after the start, what they left there held the
    // heap 10 MB higher than it needed. Once that much has gathered, the end of a build empties it, which takes a few milliseconds.
    private const long LeftBehind = 8 << 20;

    private static int underWay;

    private readonly Lazy<Task<MeshData>> building = new(() => Workers.StartNew(() => Made(build)));

    /// <summary>Whether any mesh is being built now.</summary>
    public static bool AnyUnderWay => Volatile.Read(ref underWay) > 0;

    /// <summary>The same shape in fewer triangles, for a small picture (<see cref="Camera.SimplerMeshesUpTo"/>).</summary>
    public Mesh? Simpler { get; init; }

    /// <summary>The triangles, or null while they are being built. The first call starts the build; one that failed throws here.</summary>
    public MeshData? Request() => building.Value.IsCompleted ? Build() : null;

    /// <summary>The triangles, waiting for them if need be.</summary>
    public MeshData Build() => building.Value.GetAwaiter().GetResult();

    private static MeshData Made(Func<MeshData> build)
    {
        Interlocked.Increment(ref underWay);
        try
        {
            return build();
        }
        finally
        {
            if (GC.GetGCMemoryInfo().GenerationInfo[1].SizeAfterBytes > LeftBehind)
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            Interlocked.Decrement(ref underWay);
        }
    }
}
