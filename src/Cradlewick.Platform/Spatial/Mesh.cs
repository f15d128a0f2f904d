namespace Cradlewick.Platform.Spatial;

/// <summary>
/// A shape that is built when it is first drawn, so a scene costs nothing until it is seen. Any number of renderers may share one.
/// </summary>
/// <param name="build">Runs once, on a worker thread: it must not touch scene objects or any other state of the game.</param>
public sealed class Mesh(Func<MeshData> build)
{
    // Few at a time: a build needs tens of megabytes for a moment, and the window needs cores of its own.
    private static readonly TaskFactory Workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly Lazy<Task<MeshData>> building = new(() => Workers.StartNew(build));

    /// <summary>The same shape in fewer triangles, for a small picture (<see cref="Camera.SimplerMeshesUpTo"/>).</summary>
    public Mesh? Simpler { get; init; }

    /// <summary>The triangles, or null while they are being built. The first call starts the build; one that failed throws here.</summary>
    public MeshData? Request() => building.Value.IsCompleted ? Build() : null;

    /// <summary>The triangles, waiting for them if need be.</summary>
    public MeshData Build() => building.Value.GetAwaiter().GetResult();
}
