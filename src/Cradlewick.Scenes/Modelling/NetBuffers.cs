using System.Collections.Concurrent;

namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// The working memory of one <see cref="SurfaceNet"/> and its <see cref="Simplifier"/>, kept for the next net once this one is
/// done. A model builds dozens of nets one after another, and each would otherwise leave megabytes behind for the collector.
/// </summary>
internal sealed class NetBuffers
{
    private static readonly ConcurrentBag<NetBuffers> Spare = [];

    public float[] Samples { get; private set; } = [];

    /// <summary>For each grid cell, its corner in <see cref="Points"/>, or -1.</summary>
    public int[] CornerOfCell { get; private set; } = [];

    public List<List<int>> NearSurface { get; } = [];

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

    public static NetBuffers Take(int samples, int slabs)
    {
        var buffers = Spare.TryTake(out var spare) ? spare : new NetBuffers();
        buffers.Samples = AtLeast(buffers.Samples, samples);
        buffers.CornerOfCell = AtLeast(buffers.CornerOfCell, samples);
        Array.Fill(buffers.CornerOfCell, -1, 0, samples);
        Fresh(buffers.NearSurface, slabs);
        buffers.Quads.Clear();
        buffers.Points.Clear();
        buffers.Indices.Clear();
        return buffers;
    }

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

    public void GiveBack() => Spare.Add(this);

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
