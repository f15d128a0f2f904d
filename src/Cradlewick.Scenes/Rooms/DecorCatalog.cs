/*
 * Gathers the models and icon meshes of all categories, along with the furnishings of the first
 * room. Category turns one array of silhouettes into both models and icons, so the same index
 * means the same look in each. Two categories differ: the room uses a small sample corner for its
 * icons, and the mobile is mounted for the room but drawn bare for its icon. Shapes are bound to
 * styles by position, and the plain pieces use a style outside that list.
 */
using Cradlewick.Game.Data;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;
using Cradlewick.Scenes.Rooms.Decor;

namespace Cradlewick.Scenes.Rooms;

/// <summary>A category's place in the room, and its models and the meshes of its icons by look.</summary>
public sealed record DecorCategory(RoomItemType Key, Spot Spot, DecorModel[] Looks, Mesh[] Icons);

/// <summary>Every model of the nursery.</summary>
public static class DecorCatalog
{
    /// <summary>Indexed by the category's value.</summary>
    public static IReadOnlyList<DecorCategory> Categories { get; } =
    [
        Category(RoomItemType.BedKey, RoomPlan.Bed, Silhouettes.Bed, Shades.Floor, new(24, 20)),
        Category(RoomItemType.PonieKey, RoomPlan.Toy, Silhouettes.Toy, Shades.Floor, new(-20, 12)),
        Category(RoomItemType.CarpetKey, RoomPlan.Carpet, Silhouettes.Carpet, Shades.Nothing, new(0, 58)),
        Category(RoomItemType.ChildChairKey, RoomPlan.Chair, Silhouettes.Chair, Shades.Floor, new(24, 15)),
        Category(RoomItemType.ClockKey, RoomPlan.Clock, Silhouettes.Clock, Shades.Wall, new(12, 5)),
        Category(RoomItemType.ClosetKey, RoomPlan.Cupboard, Silhouettes.Cupboard, Shades.Floor | Shades.Wall, new(22, 10)),
        Category(RoomItemType.CurtainKey, RoomPlan.Curtains, Silhouettes.Curtain, Shades.Wall, new(8, 4)),
        Category(RoomItemType.ComodKey, RoomPlan.Chest, Silhouettes.Chest, Shades.Floor | Shades.Wall, new(22, 14)),
        Category(RoomItemType.ShelfKey, RoomPlan.Shelf, Silhouettes.Shelf, Shades.Wall, new(15, 8)),
        new(RoomItemType.RoomWallKey, RoomPlan.Room,
            Models(RoomPlan.Room, WallLooks.All.Select(walls => (Silhouette)walls.Build), Shades.Nothing),
            Icons(WallLooks.All.Select(walls => (Silhouette)walls.BuildSample), new(40, 20))),
        new(RoomItemType.WindowKey, RoomPlan.Mobile,
            Models(RoomPlan.Mobile, Silhouettes.Mobile.Select(Mobiles.Mounted), Shades.Nothing),
            Icons(Silhouettes.Mobile, new(22, 8))),
    ];

    /// <summary>
    /// The pieces of the first room use Style.Plain, so no look index leads to them.
    /// </summary>
    public static DecorModel StartBed { get; } = Plain(Beds.PlainCrib, RoomPlan.Bed, Shades.Floor);

    public static DecorModel StartChair { get; } = Plain(Chairs.PlainChair, RoomPlan.Chair, Shades.Floor);

    public static DecorModel StartRoom { get; } = Plain(WallLooks.Start, RoomPlan.Room, Shades.Nothing);

    internal static DecorModel StartNest { get; } = Plain(Beds.Nest, RoomPlan.Bed, Shades.Nothing);

    internal static DecorModel StartCushion { get; } = Plain(Chairs.Cushion, RoomPlan.Chair, Shades.Nothing);

    /// <summary>
    /// One nest for each look of the bed. The bed's own shape is ignored and serves only to give
    /// the count, so this array can be indexed by the same look as the beds.
    /// </summary>
    internal static DecorModel[] Nests { get; } = Models(RoomPlan.Bed, Silhouettes.Bed.Select(_ => (Silhouette)Beds.Nest), Shades.Nothing);

    internal static DecorModel[] Cushions { get; } =
        Models(RoomPlan.Chair, Silhouettes.Chair.Select(_ => (Silhouette)Chairs.Cushion), Shades.Nothing);

    /// <summary>
    /// Takes no style, so one mesh serves all looks.
    /// </summary>
    internal static Mesh Daylight { get; } = MeshBuilder.Lazy(Walls.BuildLight);

    /// <summary>
    /// The angles affect only the icons; the spot and the shades affect only the models.
    /// </summary>
    private static DecorCategory Category(RoomItemType key, Spot spot, Silhouette[] shapes, Shades shades, Vector2 iconAngles) =>
        new(key, spot, Models(spot, shapes, shades), Icons(shapes, iconAngles));

    /// <summary>
    /// A shape's position chooses its style, so there may be at most as many shapes as Style.Looks
    /// has entries, 16. Fewer are fine: the rooms have 15 and leave the last style unused.
    /// </summary>
    private static DecorModel[] Models(Spot spot, IEnumerable<Silhouette> shapes, Shades shades) =>
        [.. shapes.Select((shape, look) => new DecorModel(m => shape(m, Style.Looks[look]), spot, shades))];

    /// <summary>
    /// Uses the same pairing of position and style as Models. Both must keep it, or an icon would
    /// show other colours than the item.
    /// </summary>
    private static Mesh[] Icons(IEnumerable<Silhouette> shapes, Vector2 angles) =>
        [.. shapes.Select((shape, look) => IconStudio.Posed(m => shape(m, Style.Looks[look]), angles.X, angles.Y))];

    private static DecorModel Plain(Silhouette shape, Spot spot, Shades shades) => new(m => shape(m, Style.Plain), spot, shades);
}
