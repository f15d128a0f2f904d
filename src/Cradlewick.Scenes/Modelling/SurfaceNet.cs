using System.Runtime.InteropServices;

namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// The surface of a <see cref="Form"/> as a net of triangles, with one corner in each grid cell that the surface crosses.
/// </summary>
/// <remarks>
/// Asking the form for distances is nearly all of the cost, so that is shared among the cores: a probe of each block of the grid in
/// slabs, then the samples of the blocks near the surface and the corners one by one. Everything else runs in one fixed order,
/// which makes the net the same on every run and on any number of cores.
/// </remarks>
internal sealed class SurfaceNet : IDisposable
{
    private const int Block = 4;
    private const int BlockSamples = Block * Block * Block;

    private readonly Form form;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly Int3 size;
    private readonly (int Width, int Height, int Depth) blocks;
    private readonly float[] probes;
    private readonly int[] nearSlot;
    private readonly float[] nearSamples;
    private readonly int[] cornerSlot;
    private readonly List<int> corners;

    /// <remarks>Dispose the net once its points and indices are no longer needed; its memory then serves the next one.</remarks>
    public SurfaceNet(Form form, float cell)
    {
        this.form = form;
        this.cell = cell;
        var box = form.Bounds.Grown(cell * 2.5f);
        origin = box.Min;
        size = new Int3(Count(box.Size.X), Count(box.Size.Y), Count(box.Size.Z));
        blocks = (size.X / Block, size.Y / Block, size.Z / Block);
        int blockCount = blocks.Width * blocks.Height * blocks.Depth;
        Buffers = NetBuffers.Take(blockCount);
        (probes, nearSlot, cornerSlot, corners) = (Buffers.Probes, Buffers.NearSlot, Buffers.CornerSlot, Buffers.Corners);

        // Only the blocks near the surface keep a distance for each of their samples: the grid of a finely sculpted form runs to
        // millions of samples, and nearly all of them lie far from it.
        Parallel.For(0, blocks.Depth, ProbeSlab);
        var nearBlocks = Buffers.NearBlocks;
        nearBlocks.Clear();
        for (var block = 0; block < blockCount; block++)
        {
            if (IsNear(probes[block]))
            {
                nearSlot[block] = nearBlocks.Count;
                nearBlocks.Add(block);
            }
        }

        nearSamples = Buffers.HoldNearSamples(nearBlocks.Count * BlockSamples);
        Parallel.For(0, nearBlocks.Count, slot => SampleBlock(nearBlocks[slot], nearSamples.AsSpan(slot * BlockSamples, BlockSamples)));

        for (var slot = 0; slot < nearBlocks.Count; slot++)
            AddQuadsOf(nearBlocks[slot], nearSamples.AsSpan(slot * BlockSamples, BlockSamples));

        // Each corner is pulled onto the surface, then each quad is split along its shorter diagonal.
        Buffers.Hold(Points.Count);
        var moved = Buffers.Moved;
        Parallel.For(0, Points.Count, i => moved[i] = OntoSurface(Points[i]));
        moved.AsSpan(0, Points.Count).CopyTo(CollectionsMarshal.AsSpan(Points));
        Indices.EnsureCapacity(Buffers.Quads.Count * 6);
        foreach (var (a, b, c, d) in Buffers.Quads)
        {
            var acIsShorter = Vector3.DistanceSquared(moved[a], moved[c]) < Vector3.DistanceSquared(moved[b], moved[d]);
            Indices.AddRange(acIsShorter ? [a, b, c, a, c, d] : (ReadOnlySpan<int>)[a, b, d, b, c, d]);
        }

        int Count(float length) => ((int)(length / cell) / Block + 1) * Block;
    }

    public List<Vector3> Points => Buffers.Points;

    public List<int> Indices => Buffers.Indices;

    /// <summary>Room for the steps that follow the net: its normals and its simplifying.</summary>
    public NetBuffers Buffers { get; }

    public void Dispose() => Buffers.GiveBack();

    private static Int3 Within(int i) => new(i % Block, i / Block % Block, i / (Block * Block));

    private Vector3 PositionOf(Int3 sample) => origin + cell * new Vector3(sample.X, sample.Y, sample.Z);

    private Int3 FirstOf(int block)
    {
        var plane = blocks.Width * blocks.Height;
        return new Int3(block % blocks.Width, block % plane / blocks.Width, block / plane) * Block;
    }

    private int BlockOf(Int3 sample) =>
        sample.X / Block + (sample.Y / Block + sample.Z / Block * blocks.Height) * blocks.Width;

    private float DistanceAt(Int3 sample)
    {
        var block = BlockOf(sample);
        var slot = nearSlot[block];
        return slot < 0 ? probes[block] : nearSamples[slot * BlockSamples + LocalIndex(sample)];
    }

    private static int LocalIndex(Int3 sample) => sample.X % Block + sample.Y % Block * Block + sample.Z % Block * Block * Block;

    private bool IsNear(float probe) => MathF.Abs(probe) < cell * Block * 1.25f;

    // One probe settles a whole block that is far from the surface, which is nearly all of them.
    private void ProbeSlab(int slab)
    {
        for (var y = 0; y < blocks.Height; y++)
        {
            for (var x = 0; x < blocks.Width; x++)
            {
                var block = x + (y + slab * blocks.Height) * blocks.Width;
                probes[block] = form.Distance(PositionOf(new Int3(x, y, slab) * Block) + new Vector3(cell * (Block - 1) / 2));
                (nearSlot[block], cornerSlot[block]) = (-1, -1);
            }
        }
    }

    private void SampleBlock(int block, Span<float> distances)
    {
        var first = FirstOf(block);
        for (var i = 0; i < BlockSamples; i++)
            distances[i] = form.Distance(PositionOf(first + Within(i)));
    }

    /// <summary>Adds a quad for each edge from a sample of the block to the next one along an axis that crosses the surface.</summary>
    private void AddQuadsOf(int block, ReadOnlySpan<float> distances)
    {
        var first = FirstOf(block);
        for (var i = 0; i < BlockSamples; i++)
        {
            var (local, isInside) = (Within(i), distances[i] < 0);
            for (var axis = 0; axis < 3; axis++)
            {
                var next = first + local + Int3.Unit(axis);
                if (next[axis] == size[axis])
                    continue;
                var beyond = local[axis] + 1 < Block ? distances[i + LocalIndex(Int3.Unit(axis))] : DistanceAt(next);
                if (beyond < 0 != isInside)
                    AddQuad(first + local, axis, isInside);
            }
        }
    }

    private void AddQuad(Int3 sample, int axis, bool isInside)
    {
        var (u, v) = (Int3.Unit((axis + 1) % 3), Int3.Unit((axis + 2) % 3));
        var (a, b, c, d) = (Corner(sample), Corner(sample - u), Corner(sample - u - v), Corner(sample - v));
        Buffers.Quads.Add(isInside ? (a, b, c, d) : (a, d, c, b));
    }

    /// <summary>The corner of a cell, where its edges cross the surface on average; <see cref="OntoSurface"/> moves it later.</summary>
    private int Corner(Int3 first)
    {
        var block = BlockOf(first);
        if (cornerSlot[block] < 0)
        {
            cornerSlot[block] = corners.Count;
            for (var i = 0; i < BlockSamples; i++)
                corners.Add(-1);
        }

        var at = cornerSlot[block] + LocalIndex(first);
        if (corners[at] >= 0)
            return corners[at];

        // The distances at the cell's eight samples, by their offsets from the first one along x, y and z as the bits 1, 2 and 4.
        Span<float> distances = stackalloc float[8];
        for (var i = 0; i < 8; i++)
            distances[i] = DistanceAt(first + new Int3(i & 1, i >> 1 & 1, i >> 2));

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var edge = 0; edge < 12; edge++)
        {
            var axis = edge / 4;
            var from = (edge & 1) * Int3.Unit((axis + 1) % 3) + (edge >> 1 & 1) * Int3.Unit((axis + 2) % 3);
            var to = from + Int3.Unit(axis);
            var (near, far) = (distances[from.X + 2 * from.Y + 4 * from.Z], distances[to.X + 2 * to.Y + 4 * to.Z]);
            if (near < 0 == far < 0)
                continue;
            sum += Vector3.Lerp(PositionOf(first + from), PositionOf(first + to), near / (near - far));
            crossings++;
        }

        Points.Add(sum / crossings);
        return corners[at] = Points.Count - 1;
    }

    private Vector3 OntoSurface(Vector3 point) => point - form.Normal(point) * Math.Clamp(form.Distance(point), -cell / 2, cell / 2);

    /// <summary>A place in the grid, counted in samples along each axis.</summary>
    private readonly record struct Int3(int X, int Y, int Z)
    {
        public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

        public static Int3 Unit(int axis) => new(axis == 0 ? 1 : 0, axis == 1 ? 1 : 0, axis == 2 ? 1 : 0);

        public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

        public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public static Int3 operator *(Int3 a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

        public static Int3 operator *(int factor, Int3 a) => a * factor;
    }
}
