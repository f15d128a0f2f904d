using System.Runtime.InteropServices;

namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// The surface of a <see cref="Form"/> as a net of triangles, with one corner in each grid cell that the surface crosses.
/// </summary>
/// <remarks>
/// Asking the form for distances is nearly all of the cost, so that is shared among the cores: the grid in slabs, the corners one
/// by one. Everything else runs in one fixed order, which makes the net the same on every run and on any number of cores.
/// </remarks>
internal sealed class SurfaceNet : IDisposable
{
    private const int Block = 4;

    private readonly Form form;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int[] strides;
    private readonly int sampleCount;
    private readonly float[] samples;
    private readonly int[] cornerOfCell;

    /// <remarks>Dispose the net once its points and indices are no longer needed; its memory then serves the next one.</remarks>
    public SurfaceNet(Form form, float cell)
    {
        this.form = form;
        this.cell = cell;
        var box = form.Bounds.Grown(cell * 2.5f);
        origin = box.Min;
        var (width, height, depth) = (Count(box.Size.X), Count(box.Size.Y), Count(box.Size.Z));
        strides = [1, width, width * height];
        sampleCount = width * height * depth;
        Buffers = NetBuffers.Take(sampleCount, depth / Block);
        (samples, cornerOfCell) = (Buffers.Samples, Buffers.CornerOfCell);

        var nearSurface = Buffers.NearSurface;
        Parallel.For(0, depth / Block, slab => SampleSlab(slab * Block * strides[2], width, height, nearSurface[slab]));

        for (var slab = 0; slab < depth / Block; slab++)
        {
            foreach (var sample in nearSurface[slab])
            {
                for (var axis = 0; axis < 3; axis++)
                    AddQuadIfCrossed(sample, axis);
            }
        }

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

        int Count(float size) => ((int)(size / cell) / Block + 1) * Block;
    }

    public List<Vector3> Points => Buffers.Points;

    public List<int> Indices => Buffers.Indices;

    /// <summary>Room for the steps that follow the net: its normals and its simplifying.</summary>
    public NetBuffers Buffers { get; }

    public void Dispose() => Buffers.GiveBack();

    private Vector3 PositionOf(int sample) =>
        origin + cell * new Vector3(sample % strides[1], sample % strides[2] / strides[1], sample / strides[2]);

    /// <summary>Adds the samples near the surface to <paramref name="nearSurface"/>, in the order of the grid.</summary>
    private void SampleSlab(int first, int width, int height, List<int> nearSurface)
    {
        for (var y = 0; y < height; y += Block)
        {
            for (var x = 0; x < width; x += Block)
                SampleBlock(first + x + y * strides[1], nearSurface);
        }
    }

    // One probe settles a whole block that is far from the surface, which is nearly all of them.
    private void SampleBlock(int first, List<int> nearSurface)
    {
        var probe = form.Distance(PositionOf(first) + new Vector3(cell * (Block - 1) / 2));
        var isNear = MathF.Abs(probe) < cell * Block * 1.25f;
        for (var i = 0; i < Block * Block * Block; i++)
        {
            var sample = first + i % Block + i / Block % Block * strides[1] + i / (Block * Block) * strides[2];
            samples[sample] = isNear ? form.Distance(PositionOf(sample)) : probe;
            if (isNear)
                nearSurface.Add(sample);
        }
    }

    private void AddQuadIfCrossed(int sample, int axis)
    {
        var (next, isInside) = (sample + strides[axis], samples[sample] < 0);
        if (next >= sampleCount || samples[next] < 0 == isInside)
            return;

        var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
        var (a, b, c, d) = (Corner(sample), Corner(sample - u), Corner(sample - u - v), Corner(sample - v));
        Buffers.Quads.Add(isInside ? (a, b, c, d) : (a, d, c, b));
    }

    /// <summary>The corner of a cell, where its edges cross the surface on average; <see cref="OntoSurface"/> moves it later.</summary>
    private int Corner(int first)
    {
        if (cornerOfCell[first] >= 0)
            return cornerOfCell[first];

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var edge = 0; edge < 12; edge++)
        {
            var axis = edge / 4;
            var from = first + (edge & 1) * strides[(axis + 1) % 3] + (edge >> 1 & 1) * strides[(axis + 2) % 3];
            var to = from + strides[axis];
            if (samples[from] < 0 == samples[to] < 0)
                continue;
            sum += Vector3.Lerp(PositionOf(from), PositionOf(to), samples[from] / (samples[from] - samples[to]));
            crossings++;
        }

        Points.Add(sum / crossings);
        return cornerOfCell[first] = Points.Count - 1;
    }

    private Vector3 OntoSurface(Vector3 point) => point - form.Normal(point) * Math.Clamp(form.Distance(point), -cell / 2, cell / 2);
}
