using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>Where the heroines stand, the camera that films them, and the picture of it on the main screen.</summary>
public static class HeroineStage
{
    private const int Layer = 8;

    private static readonly PerRun<RenderTexture> Film = new(() => new RenderTexture(360, 512));
    private static readonly Mesh FloorShadow = MeshBuilder.Lazy(m => m.FaceUp.SoftPatch(0.4f, 0.34f, Color.Hex(0x4A2C4E).WithAlpha(0.3f)));

    /// <summary>The area of the screen that her picture covers.</summary>
    public static Rect Area { get; } = new(90, 106, 360, 512);

    /// <summary>Her picture, for a parent that starts at the screen's top-left corner.</summary>
    public static SceneObject Picture() => new SceneObject("HeroineFrame", Place.At(Area.Min.X, Area.Min.Y, Area.Width, Area.Height)).With(
        new SceneObject(PersonRotation.PictureName, Place.Center(Area.Width, Area.Height))
            .And(new Image { Sprite = Film.Value, RaycastTarget = true })
            .And(new PersonRenderHelper())
            .And(new RenderReducer { renderTexture = Film.Value, settings = [new(2000, 4), new(0, 2)] }));

    internal static SceneObject Build(IReadOnlyList<Person> heroines, out SceneObject cameraObject)
    {
        var stand = new SceneObject("Heroines").Turned(0, 24, 0).With(heroines)
            .With(FloorShadow.Shown("FloorShadow", Material.UnlitTranslucent));
        var camera = new Camera(Film.Value)
        {
            FieldOfView = 21.2f,
            LayerMask = Layers.Mask(Layer),
            LightDirection = new(-0.5f, 0.55f, 0.7f),
        };
        foreach (var mesh in stand.GetInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).Distinct())
            camera.Upcoming.Enqueue(mesh);

        cameraObject = new SceneObject(GameManager.HeroineCameraName).And(camera)
            .At(0, 1.5f, 5).LookingAt(new Vector3(0, 0.845f, 0));
        return new SceneObject("HeroineStage").With(stand.OnLayer(Layer), cameraObject);
    }
}
