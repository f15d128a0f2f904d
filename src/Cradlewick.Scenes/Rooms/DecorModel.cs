using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;
using Cradlewick.Scenes.Rooms.Decor;

namespace Cradlewick.Scenes.Rooms;

/// <summary>Which surfaces a piece of decor darkens.</summary>
[Flags]
internal enum Shades
{
    Nothing = 0,
    Floor = 1,
    Wall = 2,
}

/// <summary>One piece of decor with its shadows. Each mesh is built when it is first drawn and is shared by every run.</summary>
public sealed class DecorModel
{
    /// <summary>The colour of a shadow in the room.</summary>
    public static readonly Color ShadowColor = Color.Hex(0x5A2E5E).WithAlpha(0.26f);

    // Above the carpet and its pattern, and in front of the wallpaper.
    private const float OffFloor = Carpets.Pile + 0.012f;
    private const float OffWall = 0.022f;

    private readonly Mesh? floorShadow;
    private readonly Mesh? wallShadow;

    internal DecorModel(Action<MeshBuilder> model, Spot spot, Shades shades)
    {
        Mesh = new Mesh(() => shades.HasFlag(Shades.Floor) ? Grounded(MeshBuilder.Build(model)) : MeshBuilder.Build(model));
        if (shades.HasFlag(Shades.Floor))
        {
            floorShadow = MeshBuilder.Lazy(m => m.At(0, OffFloor, 0).FaceUp.Shadow(MeshBuilder.Build(model), point =>
                new Vector2(point.X + 0.06f * point.Y, -point.Z) * 1.06f));
        }

        if (shades.HasFlag(Shades.Wall))
        {
            float wall = -MathF.Min(spot.Position.X, spot.Position.Z);
            wallShadow = MeshBuilder.Lazy(m => m.At(0, 0, wall + OffWall).Shadow(MeshBuilder.Build(model), point =>
                new Vector2(point.X, point.Y - 0.02f - 0.16f * (point.Z - wall))));
        }
    }

    public Mesh Mesh { get; }

    /// <summary>
    /// A new object that shows the piece. Its shadow on the floor is the child "Shadow", the one on the wall "ShadowAddon".
    /// </summary>
    public SceneObject Show(string name)
    {
        var shadow = Material.UnlitTranslucent with { Color = ShadowColor };
        var piece = Mesh.Shown(name).SceneObject;
        if (floorShadow is not null)
            piece.With(floorShadow.Shown("Shadow", shadow));
        if (wallShadow is not null)
            piece.With(wallShadow.Shown("ShadowAddon", shadow with { Color = ShadowColor.WithAlpha(0.2f) }));
        return piece;
    }

    // Less light reaches the lower parts; it also sets white furniture off from a pale floor.
    private static MeshData Grounded(MeshData mesh) => mesh with
    {
        Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Color = vertex.Color * Color.Lerp(Color.Hex(0xE2D4E0), Color.White, Math.Clamp(vertex.Position.Y / 0.42f, 0, 1)),
        }),
    };
}
