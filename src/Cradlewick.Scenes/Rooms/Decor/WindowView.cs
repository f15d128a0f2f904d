/*
 * Paints the scene behind the glass as flat layers: a sky gradient, the sun or another motif, two
 * clouds and two hills. Placement follows the pane's width and height, and later layers stand
 * slightly further forward so that they cover earlier ones.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The weather and the land outside the window.</summary>
internal sealed record WindowView(uint Zenith, uint Horizon, uint Land, Motif Overhead)
{
    /// <summary>
    /// Must stay above the views, as static initialisers run in order and they would otherwise
    /// store null.
    /// </summary>
    private static readonly Motif Sun = new Motif().Body(0xFFF3B0, Outline.Circle(1)).Body(0xFFDD66, Outline.Circle(0.74f));

    public static WindowView Day { get; } = new(0x7CCBFF, 0xE2F6FF, 0x93D98C, Sun);

    public static WindowView Seaside { get; } = new(0x7CCBFF, 0xE8FAFF, 0x45A8E0, Sun);

    public static WindowView Sunset { get; } = new(0xB7A4F4, 0xFFE0B0, 0xF0A6B4, Sun);

    public static WindowView Winter { get; } = new(0x7FA9E0, 0xCFE2F8, 0xFFFFFF, Motifs.Snowflake);

    public static WindowView Night { get; } = new(0x1F1D58, 0x6558BE, 0x35317C, Motifs.Moon);

    /// <summary>Paints the view on a pane that stands on the origin.</summary>
    public void Paint(MeshBuilder m, Outline pane, float width, float height)
    {
        var (zenith, horizon, land) = (Color.Hex(Zenith), Color.Hex(Horizon), Color.Hex(Land));
        m.Flat(pane, point => Color.Lerp(horizon, zenith, point.Y / height));
        Overhead.Paint(m.At(0.19f * width, 0.76f * height, 0), 0.12f);
        // Clouds brighten with the horizon's green: by about 0.72 by day, but only 0.26 at night.
        m.At(-0.2f * width, 0.68f * height, 0.002f).Flat(Outline.Cloud(0.34f, 0.17f, 30), horizon.Lighter(0.75f * horizon.G));
        m.At(0.24f * width, 0.38f * height, 0.002f).Flat(Outline.Cloud(0.26f, 0.13f, 30), horizon.Lighter(0.9f * horizon.G));
        // The far hill is blended towards the horizon to look distant. It starts at the pane's
        // left edge, and the near one ends at the right.
        m.At(-0.14f * width, 0, 0.003f).Flat(Outline.Arch(0.72f * width, 0.28f, 0.24f), Color.Lerp(land, horizon, 0.35f));
        m.At(0.12f * width, 0, 0.004f).Flat(Outline.Arch(0.76f * width, 0.19f, 0.17f), land);
    }
}
