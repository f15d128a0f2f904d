using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Modelling;

/// <summary>
/// A solid given by the distance to its surface, negative inside. Forms melt into one another, which makes one smooth body of many
/// parts; <see cref="Sculpting"/> turns one into triangles.
/// </summary>
/// <param name="bounds">A box that holds the whole solid.</param>
public sealed partial class Form(Bounds bounds, Func<Vector3, float> distance)
{
    public Bounds Bounds { get; } = bounds;

    public float Distance(Vector3 point) => distance(point);

    public Vector3 Normal(Vector3 point, float reach = 0.001f)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = new(1, 1, 1);
        var slope = a * distance(point + a * reach) + b * distance(point + b * reach)
            + c * distance(point + c * reach) + d * distance(point + d * reach);
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    /// <summary>Where a ray from a point inside leaves the solid.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        var (near, far) = (0f, Bounds.Size.Length());
        for (var i = 0; i < 18; i++)
        {
            var middle = (near + far) / 2;
            (near, far) = distance(inside + direction * middle) < 0 ? (middle, far) : (near, middle);
        }

        return inside + direction * near;
    }

    /// <summary>The forms as one, with the creases between them filled to about <paramref name="blend"/>.</summary>
    public static Form Union(float blend, params IEnumerable<Form> forms)
    {
        var parts = forms.ToArray();
        var all = parts.Select(part => part.Bounds).Aggregate((a, b) => a.With(b));
        return new Form(all.Grown(blend / 2), point =>
        {
            var nearest = parts[0].Distance(point);
            for (var i = 1; i < parts.Length; i++)
            {
                // Most parts are too far away to matter, and their boxes say so cheaply.
                if (parts[i].Bounds.Distance(point) <= MathF.Max(nearest + blend, 0))
                    nearest = SmoothMin(nearest, parts[i].Distance(point), blend);
            }

            return nearest;
        });
    }

    public Form With(Form other, float blend = 0) => Union(blend, this, other);

    public Form Without(Form other, float blend = 0) => new(Bounds, point => -SmoothMin(-distance(point), other.Distance(point), blend));

    /// <summary>The part of the solid where <paramref name="region"/> is negative.</summary>
    public Form Where(Func<Vector3, float> region, float blend = 0) =>
        new(Bounds, point => -SmoothMin(-distance(point), -region(point), blend));

    public Form Between(float bottom, float top, float blend = 0) => new(
        new Bounds(Bounds.Min with { Y = bottom }, Bounds.Max with { Y = top }),
        point => -SmoothMin(-distance(point), MathF.Min(point.Y - bottom, top - point.Y), blend));

    public Form Grown(float by) => new(Bounds.Grown(MathF.Max(by, 0)), point => distance(point) - by);

    /// <summary>The solid with its surface raised by <paramref name="height"/>, which never exceeds <paramref name="most"/>.</summary>
    public Form Embossed(float most, Func<Vector3, float> height) => new(Bounds.Grown(most), point => distance(point) - height(point));

    /// <summary>The half at positive x together with its mirror image.</summary>
    public Form Mirrored() => new(
        new Bounds(Bounds.Min with { X = -Bounds.Max.X }, Bounds.Max),
        point => distance(point with { X = MathF.Abs(point.X) }));

    public Form At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Form At(Vector3 offset) => new(new Bounds(Bounds.Min + offset, Bounds.Max + offset), point => distance(point - offset));

    public Form Scaled(float factor) => Scaled(factor, factor, factor);

    public Form Scaled(float x, float y, float z)
    {
        var (scale, least) = (new Vector3(x, y, z), MathF.Min(x, MathF.Min(y, z)));
        return new Form(new Bounds(Bounds.Min * scale, Bounds.Max * scale), point => distance(point / scale) * least);
    }

    /// <summary>The solid turned about the origin by Euler angles in degrees.</summary>
    public Form Turned(float x, float y, float z)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
        var back = Matrix4x4.Transpose(turn);
        return new Form(Bounds.Transformed(turn), point => distance(Vector3.Transform(point, back)));
    }

    private static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }
}
