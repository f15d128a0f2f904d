/*
 * Prepares everything the preview needs in 3D: one camera, shared by all categories, and for each
 * category a rig and a plinth. The constructor stores each rig in the room manager's data for its
 * category, so the NurseryRoom must be complete before. A rig knows the preview's camera and the
 * room's, the point to turn round, the distance and the limits of turning. The camera's picture is
 * what PreviewWindow shows.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;
using Cradlewick.Scenes.Rooms.Decor;

namespace Cradlewick.Scenes.Rooms.Store;

/// <summary>The preview's camera, and for each category the rig that carries it and a plinth on the category's spot.</summary>
internal sealed class PreviewStudio : ISceneNode
{
    /// <summary>How far down the screen the item's middle lies.</summary>
    public const float FocusY = 384;

    /// <summary>
    /// Shared by the camera and by the distance worked out in Rig, so that pieces still fit when it
    /// changes.
    /// </summary>
    private const float FieldOfView = 45;
    private const int DiscCorners = 72;

    private static readonly Color Blush = Color.Hex(0xFBE3EE);
    private static readonly Color Lilac = Color.Hex(0xB79CF2);
    /// <summary>
    /// Indexed by the category's number, like the stands in the room.
    /// </summary>
    private static readonly Mesh[] Plinths = [.. DecorCatalog.Categories.Select(category => MeshBuilder.Lazy(m => Plinth(m, category)))];

    private readonly Camera camera = new SceneObject("PreviewCamera").Hidden().Add(new Camera(new RenderTexture(540, 960))
    {
        FieldOfView = FieldOfView,
        AxisHeight = FocusY / Canvas.ScreenSize.Y,
        LayerMask = Layers.Mask(RoomKidsManager.SelectedPreviewLayer, RoomKidsManager.PreviewLayer),
    });

    public PreviewStudio(NurseryRoom room)
    {
        // With the same light as in the room, a piece is shaded from the same side in its preview.
        camera.LightDirection = room.Camera.LightDirection;
        room.Manager.shadowDark = DecorModel.ShadowColor;

        // A shadow keeps this alpha when it is back in the room.
        room.Manager.shadowPurple = Color.Hex(0x6E4CC0).WithAlpha(DecorModel.ShadowColor.A);

        this.With(camera);
        foreach (var category in DecorCatalog.Categories)
            this.With(room.Manager.newRoomData[(int)category.Key].orbitalCameraHolder = Rig(category, room.Camera));
    }

    public SceneObject SceneObject { get; } = new("PreviewStudio");

    public RenderTexture Picture => camera.Target;

    private static bool Hangs(Spot spot) => spot.Position.Y > 0;

    /// <summary>
    /// Half the diagonal of the footprint, then scaled. A piece of 3 by 4 has a diagonal of 5, so
    /// its disc gets 2.5 * 1.05 = 2.625 and reaches past the corners; a carpet of that size gets 2.
    /// </summary>
    private static float FloorRadius(DecorCategory category)
    {
        var size = category.Spot.Space.Size;
        return new Vector2(size.X, size.Z).Length() / 2 * (category.Key == RoomItemType.CarpetKey ? 0.8f : 1.05f);
    }

    /// <summary>
    /// What hangs gets a plate behind it and what stands gets a disc below it. The walls match
    /// neither case, so their mesh stays empty.
    /// </summary>
    private static void Plinth(MeshBuilder m, DecorCategory category)
    {
        var space = category.Spot.Space;
        if (Hangs(category.Spot))
        {
            var (width, height) = (space.Size.X * 1.16f, space.Size.Y * 1.16f);
            m.At(0, space.Center.Y, -0.025f).Box(width, height, 0.05f, Blush, 0.024f);
            // The height grows by a share of the width, not of itself, so the lilac rim is equally
            // broad on all sides: a plate 2 wide becomes 0.1 wider and 0.1 taller.
            m.At(0, space.Center.Y, -0.045f).Box(width * 1.05f, height + width * 0.05f, 0.06f, Lilac, 0.029f);
        }
        else if (category.Key != RoomItemType.RoomWallKey)
        {
            float radius = FloorRadius(category);
            // The discs grow thicker and sink deeper in step with the radius, so small and large
            // plinths keep the same proportions.
            m.At(0, -0.05f * radius, 0).FaceUp.Slab(Outline.Circle(radius, DiscCorners), 0.1f * radius, Blush);
            m.At(0, -0.09f * radius, 0).FaceUp.Slab(Outline.Circle(1.05f * radius, DiscCorners), 0.1f * radius, Lilac);
        }
    }

    private OrbitalCameraHolder Rig(DecorCategory category, Camera roomCamera)
    {
        var spot = category.Spot;
        var size = spot.Space.Size;

        // What has no back is kept from turning away; a rug is seen from higher up and what hangs from lower down.
        var (turn, tilt, reach, limits) = category.Key switch
        {
            RoomItemType.RoomWallKey => (65f, -10f, 1.7f, new Vector2(2, 38)),
            RoomItemType.CarpetKey => (30, 14, 1.14f * FloorRadius(category), default),
            _ when Hangs(spot) => (32, -13, 0.76f * MathF.Max(size.X, size.Y), new Vector2(-23, 87)),
            _ => (45, 0, MathF.Max(1.2f * FloorRadius(category), 0.66f * size.Y), default),
        };
        // Half the picture's width covers distance * tan(22.5°) * aspect, so this distance makes
        // the reach fill just that half. At an aspect of 0.5625, a reach of 1 needs about 4.29.
        float distance = reach / (MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * camera.Aspect);
        // A hanging piece is turned round its own centre, a standing one round a point at 0.4 of
        // its height: 0.8 for a piece 2 high.
        var centre = Hangs(spot) ? spot.Center : spot.Center with { Y = 0.4f * size.Y };

        // Limits left at default mean free turning, as for the carpet and standing pieces. The
        // walls and what hangs have a range.
        var rig = new OrbitalCameraHolder
        {
            cameraToBeCaptured = camera,
            cameraToBeOffed = roomCamera,
            orbitalCenterTr = new SceneObject("OrbitalCenter").At(centre).Transform,
            orbitalCameraTr = new SceneObject("OrbitalCamera").At(0, 0, distance).Transform,
            resetTr = new SceneObject("Reset").Turned(-tilt, spot.Turn + turn, 0).Transform,
            plinth = Plinths[(int)category.Key].Shown("Plinth").At(spot.Position).Turned(0, spot.Turn, 0)
                .OnLayer(RoomKidsManager.PreviewLayer).Hidden().SceneObject,
            isRestrictedRotationY = limits != default,
            fromToRestriction = limits,
        };
        // The camera's point is a child of the centre, so turning the centre swings it round the
        // piece at a constant distance.
        return new SceneObject($"{category.Key}Orbit")
            .With(rig.orbitalCenterTr.With(rig.orbitalCameraTr), rig.resetTr, rig.plinth).Add(rig);
    }
}
