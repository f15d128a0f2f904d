using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>Draws a <see cref="Shot"/> into an OpenGL texture, with premultiplied alpha.</summary>
internal sealed class ShotPainter(GL gl) : IDisposable
{
    private readonly MeshProgram rigid = new(gl, 1);
    private readonly MeshProgram skinned = new(gl, SkinnedMeshRenderer.MaxBones);
    private readonly Dictionary<MeshData, MeshBuffers> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SampleBuffer> buffersBySamples = [];

    public void Paint(Shot shot, uint texture, int width, int height, int samples)
    {
        if (!buffersBySamples.TryGetValue(samples, out var buffer))
            buffersBySamples[samples] = buffer = new SampleBuffer(gl, samples);
        buffer.Begin(width, height);
        Clear(shot.Background);

        foreach (ref readonly var item in shot.Items)
        {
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
        buffer.CopyTo(texture, width, height);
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
