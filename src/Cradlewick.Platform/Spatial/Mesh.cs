namespace Cradlewick.Platform.Spatial;

/// <summary>
/// A shape that is built when it is first drawn, so a scene costs nothing until it is seen. Any number of renderers may share one.
/// </summary>
/// <param name="build">Runs once, on a worker thread: it must not touch scene objects or any other state of the game.</param>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Func<MeshData> build = build;
    private readonly TaskCompletionSource<MeshData> made = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // The most urgent that it was asked for, and whether its build has begun; both are kept under the workers' gate.
    private Urgency? asked;
    private bool hasBegun;

    /// <summary>Whether any mesh is being built now, or waits to be.</summary>
    public static bool AnyUnderWay => MeshWorkers.AnyUnderWay;

    /// <summary>The same shape in fewer triangles, for a small picture (<see cref="Camera.SimplerMeshesUpTo"/>).</summary>
    public Mesh? Simpler { get; init; }

    /// <summary>The triangles, or null while they are being built. The first call starts the build; one that failed throws here.</summary>
    /// <param name="urgency">How soon they are wanted: a mesh asked for more urgently is built first.</param>
    public MeshData? Request(Urgency urgency = Urgency.Shown)
    {
        if (made.Task.IsCompleted)
            return made.Task.GetAwaiter().GetResult();
        MeshWorkers.Ask(this, urgency);
        return null;
    }

    /// <summary>The triangles, waiting for them if need be.</summary>
    public MeshData Build() => Request(Urgency.Awaited) ?? made.Task.GetAwaiter().GetResult();

    /// <summary>The builds of meshes, one at a time, the most urgent first. Their order decides nothing of what they make.</summary>
    private static class MeshWorkers
    {
        // One at a time: a build needs tens of megabytes for a moment, and the window needs cores of its own. A build already asks
        // for its distances on every core; two side by side held 15 MiB more through the dozens of builds after the start, and
        // brought a new heroine on a fifth of a second sooner.
        private static readonly Lock Gate = new();
        private static readonly Queue<Mesh>[] Waiting = [new(), new(), new()];
        private static bool isRunning;
        private static int unfinished;

        // A build makes tens of megabytes of parts that live for a fraction of a second, long enough to be moved to the collector's
        // middle generation, which it empties seldom: during the dozens of builds after the start, what they left there held the
        // heap 10 MB higher than it needed. Once that much has gathered, the end of a build empties it, which takes a few milliseconds.
        private const long LeftBehind = 8 << 20;

        public static bool AnyUnderWay => Volatile.Read(ref unfinished) > 0;

        /// <summary>Queues the mesh, or moves it up the queue: a mesh asked for again more urgently waits in both queues.</summary>
        public static void Ask(Mesh mesh, Urgency urgency)
        {
            lock (Gate)
            {
                if (mesh.hasBegun || mesh.asked <= urgency)
                    return;
                if (mesh.asked is null)
                    Interlocked.Increment(ref unfinished);
                mesh.asked = urgency;
                Waiting[(int)urgency].Enqueue(mesh);
                if (isRunning)
                    return;
                isRunning = true;
            }

            ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);
        }

        private static void Run()
        {
            while (Next() is { } mesh)
            {
                try
                {
                    mesh.made.SetResult(mesh.build());
                }
                catch (Exception exception)
                {
                    mesh.made.SetException(exception);
                }
                finally
                {
                    if (GC.GetGCMemoryInfo().GenerationInfo[1].SizeAfterBytes > LeftBehind)
                        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
                    Interlocked.Decrement(ref unfinished);
                }
            }
        }

        private static Mesh? Next()
        {
            lock (Gate)
            {
                foreach (var queue in Waiting)
                {
                    while (queue.TryDequeue(out var mesh))
                    {
                        if (mesh.hasBegun)
                            continue;
                        mesh.hasBegun = true;
                        return mesh;
                    }
                }

                isRunning = false;
                return null;
            }
        }
    }
}

/// <summary>How soon a mesh is wanted. Of the meshes that wait to be built, the most urgent goes first, and of equals the first asked.</summary>
public enum Urgency
{
    /// <summary>Something the player sees waits for it: the title, over the first picture, or a caller that blocks.</summary>
    Awaited,

    /// <summary>A picture would show it now.</summary>
    Shown,

    /// <summary>Nothing shows it yet, but something soon may: it is built once nothing more urgent waits.</summary>
    Likely,
}
