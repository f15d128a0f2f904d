using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>Small ornaments for hair and clothes. They face +z.</summary>
internal static class Trimmings
{
    public static readonly Color Gold = Color.Hex(0xFFD45E);

    /// <summary>A bow that reaches <paramref name="size"/> to either side.</summary>
    public static void Bow(this MeshBuilder m, float size, Color color)
    {
        var loop = Form.Capsule(new(0.1f, 0, 0), 0.12f, new(0.68f, 0.06f, 0), 0.4f).Scaled(1, 1, 0.6f);
        float detail = MathF.Max(0.06f, 0.0045f / size);
        m.Scaled(size).Sculpt(loop.Mirrored(), detail, color);
        m.Scaled(size).Sculpt(Form.Ball(new(0, 0, 0.06f), 0.24f), detail, color.Darker(0.08f));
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
