namespace Cradlewick.Platform.Spatial;

/// <summary>A corner of a mesh. Y is up, a unit is a metre and models face +Z.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
