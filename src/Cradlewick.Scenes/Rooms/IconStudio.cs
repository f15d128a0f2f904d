using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms;

/// <summary>Turns models into the pictures on the store's cards. A picture is built and drawn when a card first shows it.</summary>
internal sealed class IconStudio : ISceneNode
{
    private const int Layer = 10;
    private const int IconSize = 128;
    private const float Distance = 8;
    private const float FieldOfView = 15;

    public SceneObject SceneObject { get; } = new("IconStudio");

    /// <summary>The model turned to be seen from the right and from above, and sized to fill an icon.</summary>
    public static Mesh Posed(Action<MeshBuilder> model, float fromRight, float fromAbove) => new(() =>
    {
        var mesh = MeshBuilder.Build(m => model(m.TurnedX(fromAbove).TurnedY(-fromRight)));
        var box = Bounds.Around(mesh.Vertices.Select(vertex => vertex.Position));

        // Near parts loom larger, so every corner is tried against the edge of the picture.
        float slope = 0.95f * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        float reach = mesh.Vertices.Select(vertex => vertex.Position - box.Center)
            .Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) / slope + p.Z);
        return mesh with
        {
            Vertices =
                Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = (vertex.Position - box.Center) * Distance / reach }),
        };
    });

    public Sprite Photograph(Mesh posed)
    {
        var icon = new RenderTexture(IconSize, IconSize);
        var subject = posed.Shown("IconModel").At(0, 0, -Distance).OnLayer(Layer).SceneObject;
        var camera = new Camera(icon)
        {
            FieldOfView = FieldOfView,
            LayerMask = Layers.Mask(Layer),
            Subject = subject,
            LightDirection = new Vector3(-0.18f, 0.6f, 0.78f),
        };
        this.With(new SceneObject("IconCamera").Add(camera).With(subject));
        return icon;
    }
}
