namespace Cradlewick.Platform.Spatial;

/// <summary>
/// Draws what it sees into a texture, looking along its object's -Z: unturned, it faces a model that stands at the origin. It costs
/// nothing while no image shows its texture or while its view stays the same.
/// </summary>
public sealed class Camera(RenderTexture target) : Component
{
    private const float NearPlane = 0.2f;
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    public RenderTexture Target { get; set; } = target;

    /// <summary>The angle from the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>
    /// How far down the picture, from 0 to 1, the line of sight lies. Moving it shifts the view without tilting upright lines.
    /// </summary>
    public float AxisHeight { get; set; } = 0.5f;

    /// <summary>It sees nothing that is farther ahead than this.</summary>
    public float FarPlane { get; set; } = 60;

    /// <summary>The layers it sees; see <see cref="Layers.Mask"/>.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>When set, the camera sees only this object and those below it.</summary>
    public SceneObject? Subject { get; set; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The way to the light, in the world.</summary>
    public Vector3 LightDirection { get; set; } = new(-0.42f, 0.62f, 0.66f);

    /// <summary>Things that move far apart are drawn apart, not all that lies between them: for a large picture full of furniture.</summary>
    public bool DrawsMovesApart { get; set; }

    /// <summary>
    /// A change of morph (a blink, a word) is drawn as it comes even while the game is at rest, for a face that fills the picture.
    /// Where faces are small, a blink shows as well in the few pictures of the rest.
    /// </summary>
    public bool DrawsMorphsAtOnce { get; set; } = true;

    /// <summary>
    /// While its picture is at most this many pixels high, it draws a mesh's <see cref="Mesh.Simpler"/> form where it has one: the
    /// full mesh's triangles would be smaller than the pixels, and each costs the driver as much as a large one.
    /// </summary>
    public int SimplerMeshesUpTo { get; set; }

    /// <summary>
    /// How many pixels high its picture was when it was last filmed; until then, as many as its texture's height in the screen's
    /// units, so that what is made ready before the first picture is the form that a window of the screen's size draws.
    /// </summary>
    public int PixelsHigh { get; internal set; } = target.Height;

    /// <summary>Its picture is drawn anew no more often than this.</summary>
    public float PicturesPerSecond { get; set; } = float.PositiveInfinity;

    /// <summary>Meshes that are hidden now but likely to be needed; they are built one by one once the camera has drawn.</summary>
    public Queue<Mesh> Upcoming { get; } = new();

    public float Aspect => (float)Target.Width / Target.Height;

    public Matrix4x4 ViewProjection => Matrix4x4.Invert(Transform.LocalToWorld, out var view)
        ? view * Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Aspect, NearPlane, FarPlane)
            * Matrix4x4.CreateTranslation(0, 1 - 2 * AxisHeight, 0)
        : default;

    /// <summary>The camera that draws into the texture: of several, the one switched on last.</summary>
    public static Camera? Of(RenderTexture texture)
    {
        var cameras = Running.Value;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Target == texture)
                return cameras[i];
        }

        return null;
    }

    /// <summary>The form of the renderer's mesh that its picture shows: a small picture shows the simpler one, where there is one.</summary>
    public Mesh ShapeOf(MeshRenderer renderer) =>
        PixelsHigh <= SimplerMeshesUpTo ? renderer.Mesh.Simpler ?? renderer.Mesh : renderer.Mesh;

    public bool Sees(SceneObject sceneObject) => Layers.Holds(LayerMask, sceneObject) && (Subject is null || sceneObject.IsInside(Subject));

    /// <summary>The ray through a point of the picture, in the texture's units from its top-left corner.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        float perUnit = 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / Target.Height;
        var direction = new Vector3((point.X - Target.Width / 2f) * perUnit, (Target.Height * AxisHeight - point.Y) * perUnit, -1);
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(direction, Transform.Rotation)));
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
