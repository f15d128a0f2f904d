using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>
/// The floor plan. The room's far corner is the origin, the window wall runs along x and the camera looks in along the diagonal. No two
/// spots overlap, which is what lets any look stand beside any other.
/// </summary>
public static class RoomPlan
{
    public static Spot Bed { get; } = new(new(1.5f, 0, 0.7f), 0, Standing(1.44f, 1.53f, 0.82f));

    public static Spot Toy { get; } = new(new(2.82f, 0, 1.58f), 25, Standing(0.9f, 0.92f, 0.52f));

    public static Spot Carpet { get; } = new(new(2.16f, 0, 2.16f), 45, Standing(2.14f, 0.03f, 2.14f));

    public static Spot Chair { get; } = new(new(1.28f, 0, 2.78f), 65, Standing(0.7f, 0.92f, 0.7f));

    public static Spot Clock { get; } = new(new(0, 2.44f, 1.1f), 90, Hanging(0.76f, -0.4f, 0.38f, 0.16f));

    public static Spot Cupboard { get; } = new(new(0.28f, 0, 0.86f), 90, Standing(1, 1.96f, 0.58f));

    public static Spot Curtains { get; } = new(new(Walls.WindowX, 2.6f, 0), 0, Hanging(1.7f, -1.64f, 0.19f, 0.26f));

    public static Spot Chest { get; } = new(new(0.28f, 0, 1.9f), 90, Standing(0.94f, 1.28f, 0.56f));

    public static Spot Shelf { get; } = new(new(0, 1.74f, 1.94f), 90, Hanging(0.92f, -0.38f, 0.39f, 0.23f));

    public static Spot Room { get; } = new(Vector3.Zero, 0, new Bounds(Vector3.Zero, new(2.8f)));

    public static Spot Mobile { get; } = new(new(1.8f, 2.86f, 0), 0, new Bounds(new(-0.46f, -1.3f, 0.27f), new(0.46f, 0.06f, 0.88f)));

    private static Bounds Standing(float width, float height, float depth) =>
        new(new(-width / 2, 0, -depth / 2), new(width / 2, height, depth / 2));

    private static Bounds Hanging(float width, float bottom, float top, float depth) =>
        new(new(-width / 2, bottom, 0), new(width / 2, top, depth));
}
