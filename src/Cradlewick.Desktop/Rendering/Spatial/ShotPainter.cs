using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>Draws a <see cref="Shot"/> into an OpenGL texture, with premultiplied alpha.</summary>
internal sealed class ShotPainter(GL gl) : IDisposable
{
    private readonly MeshProgram rigid = new(gl, 1);
    private readonly MeshProgram skinned = new(gl, SkinnedMeshRenderer.MaxBones);
    private readonly Dictionary<MeshData, MeshBuffers> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SampleBuffer> buffersBySamples = [];

    /// <param name="shares">The part of the picture to draw; the rest keeps what it shows.</param>
    public void Paint(Shot shot, CameraPicture picture, Rect shares, int samples)
    {
        var (width, height) = (picture.Size.Width, picture.Size.Height);
        var toPixels = Matrix3x2.CreateScale(width, -height) * Matrix3x2.CreateTranslation(0, height);
        var area = SKRectI.Intersect(SKRectI.Ceiling(shares.Transform(toPixels).ToSkia(), outwards: true), SKRectI.Create(picture.Size));
        var withRounding = shares.Inflate(2f / Math.Min(width, height));

        if (!buffersBySamples.TryGetValue(samples, out var buffer))
            buffersBySamples[samples] = buffer = new SampleBuffer(gl, samples);
        buffer.Begin(width, height, area);
        Clear(shot.Background);

        foreach (ref readonly var item in shot.Items)
        {
            if (item.Area.Intersect(withRounding).IsEmpty)
                continue;
            if (!meshes.TryGetValue(item.Mesh, out var mesh))
                meshes[item.Mesh] = mesh = new MeshBuffers(gl, item.Mesh);
            if (!item.Material.IsSolid)
                gl.Enable(EnableCap.Blend);
            gl.DepthMask(item.Material.IsSolid);
            gl.FrontFace(item.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            (item.BoneCount > 0 ? skinned : rigid).Use(shot, item);
            mesh.Draw();
        }

        gl.BindVertexArray(0);
        buffer.CopyTo(picture.Texture, area);
    }

    /// <summary>Frees the drawing buffers, which have grown to the largest picture so far; the next picture makes them anew.</summary>
    public void ReleaseBuffers()
    {
        foreach (var buffer in buffersBySamples.Values)
            buffer.Dispose();
        buffersBySamples.Clear();
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[rigid, skinned, .. meshes.Values, .. buffersBySamples.Values])
            resource.Dispose();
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
