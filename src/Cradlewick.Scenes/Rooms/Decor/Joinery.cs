using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>Parts that cupboards and chests of drawers share.</summary>
internal static class Joinery
{
    /// <summary>A drawer's front around the origin; a wide one has two knobs.</summary>
    public static void Drawer(this MeshBuilder m, float width, float height, Color front, Color knob)
    {
        m.Box(width, height, 0.04f, front);
        float[] knobs = width > 0.5f ? [-0.3f * width, 0.3f * width] : [0];
        foreach (var x in knobs)
            m.At(x, 0, 0.034f).Ball(0.025f, knob);
    }

    /// <summary>Four tapered feet under a body of the given size.</summary>
    public static void Feet(this MeshBuilder m, Style s, float width, float depth, float height)
    {
        foreach (var corner in m.Corners)
            corner.At(width / 2 - 0.08f, 0, depth / 2 - 0.07f).Cone(0.022f, 0.042f, height, s.Trim);
    }
}
