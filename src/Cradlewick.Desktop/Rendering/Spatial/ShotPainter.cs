using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>Draws a <see cref="Shot"/> into an OpenGL texture, with premultiplied alpha.</summary>
/// <remarks>
/// Without a graphics card the driver rasterises on threads of its own once it is given a batch of drawing, and the caller waits
/// only for pixels that it reads. So a picture's meshes are handed over a few thousand triangles at a time, the driver
/// rasterising one batch while the next is laid out, and its pixels are copied to its texture only when <see cref="Complete"/>
/// asks for them, once the 2D has been laid out meanwhile.
/// </remarks>
internal sealed class ShotPainter(GL gl) : IDisposable
{
    // A third of the heroine. Each batch costs the driver a little to start, as much as a few hundred triangles.
    private const int Batch = 5000;

    // The driver keeps hold of what the batches of a very large picture needed: a window made huge and then small again kept
    // 400 MB more. So a picture of more than a million pixels (the heroine's at twice the game's size is three quarters of one)
    // goes over in one batch.
    private const int LargestBatched = 1024 * 1024;

    private readonly MeshProgram rigid = new(gl, 1);
    private readonly MeshProgram skinned = new(gl, SkinnedMeshRenderer.MaxBones);
    private readonly Dictionary<MeshData, MeshBuffers> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MeshData> shown = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SampleBuffer> buffersBySamples = [];
    private readonly List<(SampleBuffer Buffer, uint Texture, SKRectI Pixels)> uncopied = [];
    private int unflushed;
    private int batch;

    /// <summary>Draws the parts of the picture; its texture has them once <see cref="Complete"/> has run.</summary>
    /// <param name="areas">The parts of the picture to draw, in shares; the rest keeps what it shows.</param>
    public void Paint(Shot shot, CameraPicture picture, IReadOnlyList<Rect> areas, int samples)
    {
        var size = picture.Size;
        batch = size.Width * size.Height <= LargestBatched ? Batch : int.MaxValue;

        if (!buffersBySamples.TryGetValue(samples, out var buffer))
            buffersBySamples[samples] = buffer = new SampleBuffer(gl, samples);
        else if (IsUncopied(buffer))
            Complete();

        // Each area keeps its pixels in the buffer until they are copied: where two overlap, the later draws the overlap whole. The
        // driver clears while the meshes are laid out.
        for (int i = 0; i < areas.Count; i++)
        {
            var pixels = PixelsOf(areas[i], size);
            buffer.Begin(size.Width, size.Height, pixels);
            Clear(shot.Background);
            Flush();
            DrawItems(shot, WithRounding(areas[i], size));
            gl.BindVertexArray(0);
            Flush();
            uncopied.Add((buffer, picture.Texture, pixels));
        }
    }

    /// <summary>Whether a picture with so many samples would wait for the driver to finish one that was painted before it.</summary>
    public bool IsDrawing(int samples) => buffersBySamples.TryGetValue(samples, out var buffer) && IsUncopied(buffer);

    /// <summary>Copies what <see cref="Paint"/> drew to the pictures' textures, waiting for the driver to finish it.</summary>
    /// <returns>Whether there was anything to copy.</returns>
    public bool Complete()
    {
        foreach (var (buffer, texture, pixels) in uncopied)
            buffer.CopyTo(texture, pixels);
        bool hadAny = uncopied.Count > 0;
        uncopied.Clear();
        return hadAny;
    }

    /// <summary>
    /// Frees the meshes that none of the pictures shows any more. Every heroine and every nursery that the player has looked at
    /// would otherwise stay in the driver's memory for good; one that comes back is copied over again, which costs far less than
    /// drawing it.
    /// </summary>
    public void KeepOnlyMeshesOf(Dictionary<RenderTexture, CameraPicture>.ValueCollection pictures)
    {
        shown.Clear();
        foreach (var picture in pictures)
        {
            foreach (ref readonly var item in picture.Shot.Items)
                shown.Add(item.Mesh);
        }

        foreach (var (mesh, buffers) in meshes)
        {
            if (!shown.Contains(mesh) && meshes.Remove(mesh))
                buffers.Dispose();
        }
    }

    /// <summary>Frees the drawing buffers, which have grown to the largest picture so far; the next picture makes them anew.</summary>
    public void ReleaseBuffers()
    {
        uncopied.Clear();
        foreach (var buffer in buffersBySamples.Values)
            buffer.Dispose();
        buffersBySamples.Clear();
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[rigid, skinned, .. meshes.Values, .. buffersBySamples.Values])
            resource.Dispose();
    }

    // From the bottom, as OpenGL counts.
    private static SKRectI PixelsOf(Rect shares, SKSizeI size)
    {
        var toPixels = Matrix3x2.CreateScale(size.Width, -size.Height) * Matrix3x2.CreateTranslation(0, size.Height);
        return SKRectI.Intersect(SKRectI.Ceiling(shares.Transform(toPixels).ToSkia(), outwards: true), SKRectI.Create(size));
    }

    private static Rect WithRounding(Rect shares, SKSizeI size) => shares.Inflate(2f / Math.Min(size.Width, size.Height));

    /// <summary>Draws the shot's meshes that reach into the area.</summary>
    private void DrawItems(Shot shot, Rect withRounding)
    {
        var items = shot.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Area.Intersect(withRounding).IsEmpty)
                continue;
            if (!meshes.TryGetValue(item.Mesh, out var mesh))
                meshes[item.Mesh] = mesh = new MeshBuffers(gl, item.Mesh);
            if (!item.Material.IsSolid)
                gl.Enable(EnableCap.Blend);
            gl.DepthMask(item.Material.IsSolid);
            gl.FrontFace(item.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            (item.BoneCount > 0 ? skinned : rigid).Use(shot, item);
            for (int first = 0; first < mesh.Triangles;)
            {
                int count = Math.Min(mesh.Triangles - first, batch - unflushed);
                mesh.Draw(first, count);
                (first, unflushed) = (first + count, unflushed + count);
                if (unflushed == batch)
                    Flush();
            }
        }
    }

    private bool IsUncopied(SampleBuffer buffer)
    {
        foreach (var picture in uncopied)
        {
            if (picture.Buffer == buffer)
                return true;
        }

        return false;
    }

    // Hands what was drawn since the last time to the driver's threads.
    private void Flush()
    {
        gl.Flush();
        unflushed = 0;
    }

    // The 2D renderer shares the context and leaves any state behind.
    private void Clear(Color background)
    {
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
