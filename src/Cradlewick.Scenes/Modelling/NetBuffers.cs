using System.Collections.Concurrent;

namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// The working memory of one <see cref="SurfaceNet"/> and its <see cref="Simplifier"/>, kept for the next net once this one is
/// done. A model builds dozens of nets one after another, and each would otherwise leave megabytes behind for the collector.
/// </summary>
/// <remarks>Spare buffers are held weakly: the full collection that gives memory back once models are built takes them too.</remarks>
internal sealed class NetBuffers
{
    private static readonly ConcurrentBag<WeakReference<NetBuffers>> Spare = [];

    /// <summary>For each block of the grid, the distance at its centre.</summary>
    public float[] Probes { get; private set; } = [];

    /// <summary>For each block of the grid, where its samples are in <see cref="NearSamples"/>, or -1 for one far from the surface.</summary>
    public int[] NearSlot { get; private set; } = [];

    /// <summary>The blocks near the surface, in the order of the grid.</summary>
    public List<int> NearBlocks { get; } = [];

    public float[] NearSamples { get; private set; } = [];

    /// <summary>For each block of the grid, where the corners of its cells are in <see cref="Corners"/>, or -1 for one without.</summary>
    public int[] CornerSlot { get; private set; } = [];

    /// <summary>For each cell of the blocks that have any, its corner in <see cref="Points"/>, or -1.</summary>
    public List<int> Corners { get; } = [];

    public List<(int A, int B, int C, int D)> Quads { get; } = [];

    public List<Vector3> Points { get; } = [];

    public List<int> Indices { get; } = [];

    public Vector3[] Moved { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    /// <summary>For each point, its vertex in the mesh being built, or -1.</summary>
    public int[] Added { get; private set; } = [];

    public List<int> Merging { get; } = [];

    public List<int> Kept { get; } = [];

    public List<List<int>> TrianglesAt { get; } = [];

    public Matrix4x4[] Errors { get; private set; } = [];

    public int[] Merged { get; private set; } = [];

    public bool[] IsSettled { get; private set; } = [];

    public static NetBuffers Take(int blocks)
    {
        NetBuffers? buffers = null;
        while (buffers is null && Spare.TryTake(out var spare))
            spare.TryGetTarget(out buffers);
        buffers ??= new NetBuffers();
        buffers.Probes = AtLeast(buffers.Probes, blocks);
        buffers.NearSlot = AtLeast(buffers.NearSlot, blocks);
        buffers.CornerSlot = AtLeast(buffers.CornerSlot, blocks);
        buffers.Corners.Clear();
        buffers.Quads.Clear();
        buffers.Points.Clear();
        buffers.Indices.Clear();
        return buffers;
    }

    public float[] HoldNearSamples(int count) => NearSamples = AtLeast(NearSamples, count);

    /// <summary>Makes room for the points of the net, once they are all known.</summary>
    public void Hold(int points)
    {
        Moved = AtLeast(Moved, points);
        Normals = AtLeast(Normals, points);
        Added = AtLeast(Added, points);
        Array.Fill(Added, -1, 0, points);
        Errors = AtLeast(Errors, points);
        Merged = AtLeast(Merged, points);
        IsSettled = AtLeast(IsSettled, points);
        Fresh(TrianglesAt, points);
    }

    public void GiveBack() => Spare.Add(new WeakReference<NetBuffers>(this));

    private static T[] AtLeast<T>(T[] array, int length) => array.Length >= length ? array : new T[length];

    /// <summary>Empties the first <paramref name="count"/> lists, adding any that are missing; each keeps the room it had.</summary>
    private static void Fresh(List<List<int>> lists, int count)
    {
        for (var i = 0; i < Math.Min(count, lists.Count); i++)
            lists[i].Clear();
        while (lists.Count < count)
            lists.Add(new List<int>(8));
    }
}
