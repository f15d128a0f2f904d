/*
 * Assigns a builder method to each look for every kind of furniture listed here. A look is found
 * by position: the same index is used in each table, so index 2 gives caramel the Teddy, the
 * Patchwork carpet and the Carousel. Inserting or removing an entry would shift the looks after
 * it, while replacing one changes a single look. The entries are method references, so nothing is
 * built until a caller invokes one with a MeshBuilder and a Style. The arrays are shared and can
 * be written to, so callers should only read them.
 */
using Cradlewick.Scenes.Modelling;
using static Cradlewick.Scenes.Rooms.Decor.Beds;
using static Cradlewick.Scenes.Rooms.Decor.Chairs;
using static Cradlewick.Scenes.Rooms.Decor.Chests;
using static Cradlewick.Scenes.Rooms.Decor.Mobiles;
using static Cradlewick.Scenes.Rooms.Decor.Toys;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>Builds one shape of furniture in a style.</summary>
internal delegate void Silhouette(MeshBuilder m, Style s);

/// <summary>
/// Which shape each look has, in the order of <see cref="Style.Looks"/>, five to a line: azure, berry, caramel, forest, grotto; lavender,
/// lemon, lollipop, marine, marshmallow; meringues, snowy, starry, sweet, tender.
/// </summary>
internal static class Silhouettes
{
    public static Silhouette[] Bed { get; } =
    [
        Beds.Cloud, Cradle, Crib, House, Boat,
        Cradle, Crib, Carriage, Boat, Beds.Cloud,
        Crib, House, Beds.Cloud, House, Cradle,
        Carriage,
    ];

    public static Silhouette[] Toy { get; } =
    [
        RockingElephant, RockingHorse, Teddy, Train, Whale,
        RockingElephant, Bunny, Train, Whale, Bunny,
        RockingHorse, Teddy, RockingHorse, Train, Teddy,
    ];

    /// <summary>
    /// Carpets is not imported above, so its shapes carry the class name. A bare Cloud would be
    /// ambiguous if the classes that have one were all imported.
    /// </summary>
    public static Silhouette[] Carpet { get; } =
    [
        Carpets.Cloud, Carpets.Flower, Carpets.Patchwork, Carpets.Round, Carpets.Star,
        Carpets.Flower, Carpets.Round, Carpets.Patchwork, Carpets.Striped, Carpets.Cloud,
        Carpets.Striped, Carpets.Flower, Carpets.Star, Carpets.Round, Carpets.Heart,
    ];

    public static Silhouette[] Chair { get; } =
    [
        Armchair, Throne, EaredChair, RockingChair, ShellChair,
        Armchair, RockingChair, Throne, Armchair, EaredChair,
        ShellChair, RockingChair, Throne, EaredChair, ShellChair,
    ];

    public static Silhouette[] Clock { get; } =
    [
        Clocks.Cloud, Clocks.Sunflower, Clocks.Bells, Clocks.Cuckoo, Clocks.Helm,
        Clocks.Cuckoo, Clocks.Sunflower, Clocks.Bells, Clocks.Helm, Clocks.Cloud,
        Clocks.Bells, Clocks.Star, Clocks.Star, Clocks.Cuckoo, Clocks.Sunflower,
    ];

    public static Silhouette[] Cupboard { get; } =
    [
        Cupboards.Dresser, Cupboards.Cottage, Cupboards.Arched, Cupboards.Open, Cupboards.Castle,
        Cupboards.Arched, Cupboards.Cottage, Cupboards.Dresser, Cupboards.Open, Cupboards.Open,
        Cupboards.Dresser, Cupboards.Castle, Cupboards.Castle, Cupboards.Cottage, Cupboards.Arched,
    ];

    public static Silhouette[] Curtain { get; } =
    [
        Curtains.Clouds, Curtains.Valance, Curtains.TiedBack, Curtains.Striped, Curtains.Swags,
        Curtains.TiedBack, Curtains.Valance, Curtains.Swags, Curtains.Striped, Curtains.Clouds,
        Curtains.Swags, Curtains.TiedBack, Curtains.Valance, Curtains.Striped, Curtains.Swags,
    ];

    public static Silhouette[] Chest { get; } =
    [
        ThreeDrawers, Vanity, ChangingTable, Cubbies, Stacked,
        Vanity, ChangingTable, Cubbies, ThreeDrawers, Stacked,
        ChangingTable, Cubbies, ThreeDrawers, Stacked, Vanity,
    ];

    /// <summary>
    /// Each of the five shapes serves three looks, which only the Style then tells apart: azure,
    /// lemon and marine all have the Ring.
    /// </summary>
    public static Silhouette[] Shelf { get; } =
    [
        Shelves.Ring, Shelves.Pegs, Shelves.Houses, Shelves.Swing, Shelves.Cloud,
        Shelves.Swing, Shelves.Ring, Shelves.Pegs, Shelves.Ring, Shelves.Houses,
        Shelves.Cloud, Shelves.Houses, Shelves.Cloud, Shelves.Pegs, Shelves.Swing,
    ];

    /// <summary>
    /// These are the bare mobiles, hanging from their own origin. Mobiles.Mounted takes one of them
    /// and returns a Silhouette that starts at the wall instead, which is the form that needs the
    /// arm's reach and drop.
    /// </summary>
    public static Silhouette[] Mobile { get; } =
    [
        Branches, Wreath, Carousel, Garland, RainCloud,
        Wreath, Branches, Carousel, Branches, Garland,
        Carousel, Wreath, RainCloud, Garland, RainCloud,
    ];
}
