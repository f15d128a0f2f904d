namespace Cradlewick.Scenes.Modelling;

// The stock figures; unless it says otherwise, each is centred on the origin.
public sealed partial class Outline
{
    public static Outline Polygon(params (float X, float Y)[] corners) => new(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    /// <summary>A figure with an upright axis of symmetry, given by the corners of its right half.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Polygon([.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.X, corner.Y))]);

    /// <summary>A figure given by its distance from the origin at each angle.</summary>
    public static Outline Radial(int steps, Func<float, float> radius) =>
        new(Enumerable.Range(0, steps).Select(step => step * 360f / steps).Select(angle => Polar(angle + 90, radius(angle))));

    public static Outline Circle(float radius, int steps = 16) => Radial(steps, _ => radius);

    public static Outline Ellipse(float x, float y, int steps = 16) => Circle(1, steps).Scaled(x, y);

    public static Outline Rectangle(float width, float height, float rounding = 0)
    {
        var sharp = Symmetric((width / 2, -height / 2), (width / 2, height / 2));
        return rounding > 0 ? sharp.Rounded(rounding, rounding > 0.1f ? 5 : 3) : sharp;
    }

    /// <summary>A doorway standing on the origin, whose curved top takes up <paramref name="rise"/> of its height.</summary>
    public static Outline Arch(float width, float height, float rise) => new(
    [
        .. Curve(0, 180, 1, 14).Select(point => new Vector2(point.X * width / 2, height - rise + point.Y * rise)),
        new(-width / 2, 0),
        new(width / 2, 0),
    ]);

    /// <summary>A house front standing on the origin, whose roof takes up <paramref name="rise"/> of its height.</summary>
    public static Outline Gable(float width, float height, float rise) =>
        Symmetric((width / 2, 0), (width / 2, height - rise), (0, height)).Rounded(0.02f, 2);

    public static Outline Star(float radius, float inner = 0.5f, int tips = 5) =>
        new(Enumerable.Range(0, 2 * tips).Select(i => Polar(90 + i * 180f / tips, i % 2 == 0 ? radius : radius * inner)));

    /// <summary>A disc edged with round petals that take up the share <paramref name="depth"/> of its radius.</summary>
    public static Outline Flower(float radius, int petals, float depth, int stepsEach = 6) => Radial(petals * stepsEach, angle =>
        radius * (1 - depth + depth * MathF.Pow(MathF.Abs(MathF.Cos(float.DegreesToRadians(angle * petals / 2))), 0.7f)));

    public static Outline Heart(float radius) =>
        Symmetric((0, -1), (0.12f, -0.9f), (0.62f, -0.42f), (0.9f, -0.02f), (1, 0.32f), (0.95f, 0.62f), (0.76f, 0.84f), (0.5f, 0.91f),
            (0.22f, 0.82f), (0, 0.56f)).Scaled(radius);

    /// <summary>A pointed leaf that grows upwards from the origin.</summary>
    public static Outline Leaf(float width, float length) =>
        Symmetric((0, 0), (0.36f, 0.18f), (0.5f, 0.45f), (0.36f, 0.74f), (0, 1)).Scaled(width, length);

    public static Outline Cloud(float width, float height, int steps = 56) =>
        Bubbles(steps, (0, 0.1f, 0.5f), (-0.38f, -0.06f, 0.42f), (0.4f, -0.02f, 0.43f), (-0.68f, -0.2f, 0.32f), (0.69f, -0.2f, 0.31f),
            (-0.25f, -0.22f, 0.36f), (0.27f, -0.22f, 0.36f)).Scaled(width / 2, height / 1.2f);

    /// <summary>The rim of overlapping circles, as seen from the origin.</summary>
    public static Outline Bubbles(int steps, params (float X, float Y, float Radius)[] discs) => Radial(steps, angle => discs.Max(circle =>
    {
        var centre = new Vector2(circle.X, circle.Y);
        var along = Vector2.Dot(centre, Polar(angle + 90, 1));
        var chord = circle.Radius * circle.Radius - centre.LengthSquared() + along * along;
        return chord < 0 ? 0 : along + MathF.Sqrt(chord);
    }));

    /// <summary>A moon that opens to the right.</summary>
    public static Outline Crescent(float radius) => new Outline(
        [.. Curve(50, 310, 1, 18), .. Curve(282, 78, 0.76f, 14).Select(point => point + new Vector2(0.42f, 0))]).Scaled(radius);

    /// <summary>A piece of a ring, or of a disc when <paramref name="inner"/> is 0.</summary>
    public static Outline Band(float inner, float outer, float from, float to, int steps = 12) =>
        new([.. Curve(from, to, outer, steps), .. Curve(to, from, inner, steps)]);

    /// <summary>A strip that hangs from the origin and ends in a row of round scallops.</summary>
    public static Outline Scallops(float width, float height, int count)
    {
        var radius = width / count / 2;
        var hem = Enumerable.Range(0, count).SelectMany(i => Curve(180, 360, radius, 6)
            .Select(point => new Vector2(point.X + (2 * i + 1) * radius - width / 2, point.Y * 0.8f - height + radius * 0.8f)));
        return new Outline([.. hem, new(width / 2, 0), new(-width / 2, 0)]);
    }

    private static IEnumerable<Vector2> Curve(float from, float to, float radius, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => Polar(float.Lerp(from, to, (float)step / steps), radius));
}
