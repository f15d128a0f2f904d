using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Baby;

/// <summary>The first weeks: a pearl of a cell, a berry of cells, and a sleeping bean.</summary>
internal static class EarlyEmbryo
{
    private static readonly Color Pearl = Color.Hex(0xFFB3C4);
    private static readonly Color Peach = Color.Hex(0xFFCDB2);

    /// <summary>One cell in a wreath of tiny ones.</summary>
    public static void Cell(MeshBuilder m)
    {
        m.Sculpt(Form.Ball(default, 0.42f), 0.02f, point => Color.Lerp(Pearl, Peach, Blend.Step(-0.3f, 0.4f, point.Y)));
        foreach (var (index, direction) in Spread(26).Index())
            m.At(direction * 0.6f).Ball(0.03f + index % 3 * 0.012f, index % 2 == 0 ? Color.White : Color.Hex(0xFFE9A8));
    }

    public static void Cluster(MeshBuilder m)
    {
        var cells = Form.Union(0.025f, Spread(16).Select(way => Form.Ball(way * 0.36f, 0.215f))).With(Form.Ball(default, 0.36f));
        m.Sculpt(cells, 0.02f, point => Color.Lerp(Color.Hex(0xFF8FAE), Peach, Blend.Step(0.36f, 0.6f, point.Length())));
    }

    /// <param name="buds">How far the arms and legs have sprouted and the tail has gone, from 0 to 1.</param>
    public static void Bean(MeshBuilder m, float buds)
    {
        Vector3 headAt = new(0, 0.3f, 0.1f);
        const float HeadRadius = 0.42f;
        var head = Form.Ball(default, HeadRadius);
        var back = Form.Strand(
            (new(0, 0.24f, -0.06f), 0.3f),
            (new(0, -0.1f, -0.2f), 0.29f),
            (new(0, -0.42f, -0.08f), 0.22f + 0.04f * buds),
            (new(0, -0.56f, 0.16f), 0.13f + 0.03f * buds),
            (new(0, -0.46f - 0.06f * buds, 0.36f - 0.1f * buds), 0.07f + 0.04f * buds));
        var body = head.At(headAt).With(back, 0.1f).With(Form.Ball(new(0, -0.22f, 0), 0.22f), 0.1f);
        if (buds > 0)
        {
            var arm = Form.Capsule(new(0.22f, -0.14f, -0.1f), 0.085f, new(0.27f, -0.22f, 0.13f), 0.08f);
            var leg = Form.Capsule(new(0.17f, -0.5f, -0.02f), 0.1f, new(0.24f, -0.52f, 0.22f), 0.085f);
            body = body.With(arm.With(leg).Mirrored(), 0.04f);
        }

        m.Sculpt(body, 0.02f, point => Color.Lerp(Pearl, SleepingFace.Skin, Blend.Step(-0.8f, 0.2f, point.Y)));
        SleepingFace.Paint(m.At(headAt).TurnedX(12).Scaled(HeadRadius), Form.Ball(default, 1), hasSmile: buds > 0, hasBrows: false);
    }

    // Directions that cover a ball evenly, wound on it by the golden angle.
    private static IEnumerable<Vector3> Spread(int count) => Enumerable.Range(0, count).Select(index =>
    {
        float y = 1 - (2 * index + 1f) / count, ring = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(index * 2.39996f);
        return new Vector3(ring * cos, y, ring * sin);
    });
}
