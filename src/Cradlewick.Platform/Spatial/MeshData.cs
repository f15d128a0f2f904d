namespace Cradlewick.Platform.Spatial;

/// <summary>The triangles of a mesh: three indices each, counter-clockwise when seen from outside.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    /// <summary>For each vertex, the bones it follows; null for a rigid mesh.</summary>
    public BoneWeights[]? Skin { get; init; }

    /// <summary>Each vertex as it is at <see cref="MeshRenderer.Morph"/> 1; null for a mesh with one shape.</summary>
    public Vertex[]? Morph { get; init; }
}
