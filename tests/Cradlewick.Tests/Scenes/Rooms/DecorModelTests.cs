/*
 * Checks the decor catalogue's geometry: that looks stay within their category's spot, that spots
 * keep clear of each other, and that the meshes stay within a triangle budget. Together the first
 * two let looks be mixed without trying the combinations.
 */
using Cradlewick.Game.Data;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Rooms;
using Cradlewick.Scenes.Rooms.Decor;

namespace Cradlewick.Tests.Scenes.Rooms;

public class DecorModelTests
{
    private const float Tolerance = 0.005f;

    private static IEnumerable<DecorCategory> Furniture =>
        DecorCatalog.Categories.Where(category => category.Key != RoomItemType.RoomWallKey);

    [Fact]
    public void EveryLookKeepsToItsSpotAndNoSpotsOverlapSoAnyMixFits()
    {
        // Vertices are relative to their spot, so both sides of the comparison below add the
        // spot's height to get room coordinates.
        var curtainTop = RoomPlan.Curtains.Position.Y + RoomPlan.Curtains.Space.Max.Y;
        foreach (var category in Furniture)
        {
            foreach (var (look, model) in category.Looks.Index())
            {
                // A mobile's bracket reaches the wall above the curtains.
                var strays = model.Mesh.Build().Vertices.Select(vertex => vertex.Position)
                    .Where(point => !(category.Spot.Space.Distance(point) <= Tolerance))
                    .Where(point => category.Key != RoomItemType.WindowKey || !(point.Y + category.Spot.Position.Y > curtainTop));
                Assert.False(strays.Any(), $"{category.Key} {look} reaches {strays.FirstOrDefault()}");
            }
        }

        var boxes = Furniture.Where(category => category.Key != RoomItemType.CarpetKey)
            .Select(category => (category.Key, Box: category.Spot.Space.Transformed(category.Spot.ToRoom))).ToList();
        // Comparing keys with less-than takes each pair once and never a box with itself. Carpets
        // are left out above, so other furniture may stand on them.
        Assert.Empty(from a in boxes from b in boxes where a.Key < b.Key && Overlap(a.Box, b.Box) select (a.Key, b.Key));

        static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max);
    }

    [Fact]
    public void TheHeaviestMixStaysLightEnoughForSoftwareRendering()
    {
        GameHarness.StartScene(() => []);

        // Adding up the heaviest look of each category bounds any mix, and the lower limit below
        // fails if the meshes come out nearly empty.
        int triangles = DecorCatalog.Categories.Sum(category => category.Looks.Max(model =>
            model.Show("Item").GetInChildren<MeshRenderer>().Sum(part => part.Mesh.Build().Indices.Length / 3)));

        Assert.InRange(triangles, 10_000, 65_000);
    }
}
