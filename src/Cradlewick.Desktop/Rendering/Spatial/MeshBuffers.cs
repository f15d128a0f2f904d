/*
 * Copies a mesh's arrays into OpenGL buffers once, in the constructor, and records in a vertex
 * array how the shader's attributes 0 to 7 read them. Draw then needs only to bind that vertex
 * array and name a range of triangles. All calls need the OpenGL context to be current.
 */
using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>A mesh in OpenGL's memory, laid out for <see cref="MeshProgram"/>.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly List<uint> buffers = [];
    private readonly uint indexCount;

    public MeshBuffers(GL gl, MeshData mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        // Bound after the vertex array, which remembers the index buffer for Draw.
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        Floats<Vertex>(0, count: 3, offset: 0);
        Floats<Vertex>(1, count: 3, offset: 3);
        Floats<Vertex>(2, count: 4, offset: 6);

        // Without a morph the vertices stay bound, so attributes 3 to 5 repeat 0 to 2 and blending
        // changes nothing.
        if (mesh.Morph is not null)
            Upload(BufferTargetARB.ArrayBuffer, mesh.Morph);
        Floats<Vertex>(3, count: 3, offset: 0);
        Floats<Vertex>(4, count: 3, offset: 3);
        Floats<Vertex>(5, count: 4, offset: 6);

        if (mesh.Skin is null)
            return;
        Upload(BufferTargetARB.ArrayBuffer, mesh.Skin);
        gl.EnableVertexAttribArray(6);
        // The integer variant keeps the indices whole for the shader's ivec3; the weights follow
        // three 4-byte integers, hence offset 3 below.
        gl.VertexAttribIPointer(6, 3, VertexAttribIType.Int, (uint)sizeof(BoneWeights), null);
        Floats<BoneWeights>(7, count: 3, offset: 3);
    }

    public int Triangles => (int)indexCount / 3;

    /// <summary>Draws some of the triangles, in the order of the mesh.</summary>
    public void Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        // The pointer is a byte offset into the index buffer: first = 2 skips 2 * 3 * 4 = 24
        // bytes.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 3, DrawElementsType.UnsignedInt, (void*)(first * 3 * sizeof(uint)));
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    private void Upload<T>(BufferTargetARB target, T[] data)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Offset counts floats, not bytes. The attribute reads from whichever array buffer is bound at
    /// this call, so Upload must come first.
    /// </summary>
    private void Floats<T>(uint location, int count, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)(offset * sizeof(float)));
    }
}
