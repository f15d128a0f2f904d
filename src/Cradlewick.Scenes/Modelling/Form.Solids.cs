using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

// The solids that every other form is made of.
public sealed partial class Form
{
    public static Form Ball(Vector3 centre, float radius) =>
        new(new Bounds(centre, centre).Grown(radius), point => Vector3.Distance(point, centre) - radius);

    public static Form Ellipsoid(Vector3 centre, Vector3 radii) => new(new Bounds(centre - radii, centre + radii), point =>
    {
        var unit = (point - centre) / radii;
        var (length, slope) = (unit.Length(), (unit / radii).Length());
        return slope > 0 ? length * (length - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
    });

    /// <summary>A rod with round ends that tapers from one radius to the other.</summary>
    public static Form Capsule(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var length = Vector3.Distance(from, to);
        var axis = (to - from) / length;
        var taper = Math.Clamp((toRadius - fromRadius) / length, -0.95f, 0.95f);
        var lean = taper / MathF.Sqrt(1 - taper * taper);
        return new Form(Ball(from, fromRadius).Bounds.With(Ball(to, toRadius).Bounds), point =>
        {
            var offset = point - from;
            var along = Vector3.Dot(offset, axis);
            // The nearest of the balls that sweep out the rod lies a little towards its thicker end.
            var nearest = Math.Clamp(along + (offset - axis * along).Length() * lean, 0, length);
            return (offset - axis * nearest).Length() - float.Lerp(fromRadius, toRadius, nearest / length);
        });
    }

    /// <summary>A tapering tube that flows through the given points, each with its radius: a limb, a lock of hair, a cord.</summary>
    public static Form Strand(params (Vector3 Point, float Radius)[] through)
    {
        const int StepsEach = 6;
        var knots = through.Select(knot => new Vector4(knot.Point, knot.Radius)).ToArray();
        var path = Enumerable.Range(0, (knots.Length - 1) * StepsEach + 1).Select(step => Spline(knots, step / (float)StepsEach)).ToArray();
        return Union(0, path.Zip(path.Skip(1), (a, b) => Capsule(a.AsVector3(), a.W, b.AsVector3(), b.W)));
    }

    /// <summary>A ring lying around the y axis.</summary>
    public static Form Ring(float radius, float thickness) => new(
        new Bounds(new Vector3(-radius, 0, -radius), new Vector3(radius, 0, radius)).Grown(thickness),
        point => new Vector2(new Vector2(point.X, point.Z).Length() - radius, point.Y).Length() - thickness);

    private static Vector4 Spline(Vector4[] knots, float at)
    {
        var i = Math.Min((int)at, knots.Length - 2);
        var (b, c, t) = (knots[i], knots[i + 1], at - i);
        var a = i > 0 ? knots[i - 1] : 2 * b - c;
        var d = i + 2 < knots.Length ? knots[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
