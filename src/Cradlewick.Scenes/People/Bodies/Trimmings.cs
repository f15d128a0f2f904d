using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>Small ornaments for hair and clothes. They face +z.</summary>
internal static class Trimmings
{
    public static readonly Color Gold = Color.Hex(0xFFD45E);

    /// <summary>A bow that reaches <paramref name="size"/> to either side.</summary>
    public static void Bow(this MeshBuilder m, float size, Color color)
    {
        var loop = Form.Union(0.14f, Fold(0.4f), Fold(0.17f), Fold(-0.07f), Fold(-0.3f))
            .Without(Form.Ellipsoid(new(0.42f, 0.02f, 0.28f), new(0.3f, 0.06f, 0.12f)), 0.1f);
        float detail = MathF.Max(0.06f, 0.0054f / size);
        m.Scaled(size).Sculpt(loop.Mirrored(), detail, color);
        m.Scaled(size).Sculpt(Form.Ball(new(0, 0, 0.06f), 0.24f), detail, color.Darker(0.08f));

        static Form Fold(float y) => Form.Capsule(new(0.1f, 0, 0), 0.06f, new(0.74f, y, 0), 0.2f);
    }

    /// <summary>A ribbon with rounded edges that goes level around a form whose inside holds the y axis.</summary>
    public static void Band(this MeshBuilder m, Form around, float y, float halfHeight, float thickness, Color color, int steps)
    {
        m.Grid(5, steps, wrap: true, (row, column) =>
        {
            var level = Outline.Polar(column * 360f / steps, 1);
            var outwards = new Vector3(level.Y, 0, level.X);
            var bulge = Outline.Polar(row * 45 - 90, 1);
            var surface = around.Exit(Vector3.UnitY * (y + halfHeight * bulge.Y), outwards);
            float lift = row is 0 or 4 ? -0.002f : thickness * MathF.Sqrt(bulge.X);
            return new Vertex(surface + outwards * lift, around.Normal(surface) + Vector3.UnitY * bulge.Y * 0.8f, color);
        });
    }

    public static void Blossom(this MeshBuilder m, float size, Color color)
    {
        for (int petal = 0; petal < 5; petal++)
            m.TurnedZ(petal * 72).At(0, size * 0.6f, 0).Egg(size * 0.4f, size * 0.46f, size * 0.2f, color);
        m.At(0, 0, size * 0.15f).Ball(size * 0.3f, Gold);
    }

    /// <summary>A place on the hair whose +z points away from the head.</summary>
    public static MeshBuilder OnHair(this MeshBuilder m, float around, float up, float lift) =>
        m.At(Hairdos.OnScalp(around, up, lift)).TurnedY(around).TurnedX(-up);
}
