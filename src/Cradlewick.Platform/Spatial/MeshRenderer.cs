namespace Cradlewick.Platform.Spatial;

/// <summary>Shows a mesh where its object stands, to every camera that sees the object's layer.</summary>
public class MeshRenderer(Mesh mesh) : Component
{
    private static readonly PerRun<List<MeshRenderer>> RunningRenderers = new(() => []);

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>How far the mesh has gone towards its <see cref="MeshData.Morph"/>, from 0 to 1.</summary>
    public float Morph { get; set; }

    internal static List<MeshRenderer> Running => RunningRenderers.Value;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
