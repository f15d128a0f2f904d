/*
 * Paint lays the features on a head as decals, each a function from two running parameters to a
 * point and a colour. Points are in units of the head's radius, so the caller scales the builder
 * and passes a ball of radius 1. Eyes, cheeks and brows are placed once and repeated for both
 * sides; the smile is drawn once, on the centre line.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Baby;

/// <summary>Closed eyes, rosy cheeks and a small smile, painted on a head of radius 1.</summary>
internal static class SleepingFace
{
    /// <summary>
    /// MothersSkin divides by this colour, so a new value also changes the tint of the later
    /// stages.
    /// </summary>
    public static readonly Color Skin = Color.Hex(0xFFD0B5);
    public static readonly Color Hair = Color.Hex(0xB9794F);

    private static readonly Color Lashes = Color.Hex(0x6B3A45);
    private static readonly Color Lips = Color.Hex(0xD9607A);
    private static readonly Color Blush = Color.Hex(0xFF9FA6);

    public static void Paint(MeshBuilder m, Form head, bool hasSmile, bool hasBrows)
    {
        foreach (var side in m.LeftAndRight)
        {
            Cheek(side, head, new Vector2(0.58f, -0.4f));
            Stroke(side, head, new Vector2(0.39f, -0.08f), halfWidth: 0.17f, sag: 0.09f, thickness: 0.03f, Lashes);
            if (hasBrows)
                Stroke(side, head, new Vector2(0.39f, 0.18f), halfWidth: 0.13f, sag: -0.035f, thickness: 0.016f, Hair);
        }

        if (hasSmile)
            Stroke(m, head, new Vector2(0, -0.47f), halfWidth: 0.14f, sag: 0.065f, thickness: 0.026f, Lips);
    }

    private static void Stroke(MeshBuilder m, Form head, Vector2 centre, float halfWidth, float sag, float thickness, Color color) =>
        m.Decal(head, 0.022f, 14, 1, (along, across) =>
        {
            // Fullness is 1 in the middle and 0 at the ends, where the stroke narrows to a point.
            // The power keeps it broad for longer: at x = 0.9 fullness is 0.19, yet the width is
            // still about 56%. A negative sag, as for the brows, arches the stroke upwards.
            float x = 2 * along - 1, fullness = 1 - x * x;
            return (centre + new Vector2(x * halfWidth, (2 * across - 1) * thickness * MathF.Pow(fullness, 0.35f) - sag * fullness), color);
        });

    private static void Cheek(MeshBuilder m, Form head, Vector2 centre) => m.Decal(head, 0.012f, 16, 3, (around, inwards) =>
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return (centre + new Vector2(0.18f * cos, 0.15f * sin) * (1 - inwards), Color.Lerp(Skin, Blush, Blend.Step(0, 0.7f, inwards)));
    });
}
