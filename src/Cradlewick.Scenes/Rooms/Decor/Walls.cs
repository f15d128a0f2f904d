/*
 * Builds the shell of the room from three finishes and a window view. Build makes the full room
 * and BuildSample a small corner of it, and both go through Shell, which lays the floor, papers
 * the two walls, adds the mouldings and sets in the window. BothWalls lets wall code be written
 * once, with x running away from the corner and z into the room. BuildLight is separate and
 * static, because light and shade are the same for every look.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>
/// The room itself in one look: two walls that meet at the origin, the window and the floor. The window wall runs along x and the other
/// along z. Whatever is on them is flat or hangs where no furniture reaches.
/// </summary>
internal sealed class Walls(Walls.Finish paper, Walls.Finish wainscot, Walls.Finish floor, WindowView view)
{
    public const float WindowX = 1.42f;
    /// <summary>
    /// Serves as the length of the walls, the depth of the floor and the height up to which the
    /// frieze is painted.
    /// </summary>
    public const float Extent = 4.8f;

    private const float WainscotTop = 0.85f;
    private const float Cornice = 3.2f;
    private const float Sill = 1.24f;
    private const float WindowWidth = 1.04f;
    private const float WindowHeight = 1.22f;

    /// <summary>Gives the window a round top.</summary>
    public bool IsArched { get; init; }

    public void Build(MeshBuilder m, Style s)
    {
        Shell(m, s, Extent, Cornice);
        foreach (var wall in BothWalls(m))
        {
            // The surface's own colours stay at their defaults because Fill is given one. Fill
            // also cuts the height of 4.8 down to the 1.6 above the cornice.
            var frieze = new Surface(wall.At(0, Cornice, 0), Extent, Extent - Cornice, default, default, s);
            frieze.Fill(0, 0, Extent, Extent, Color.Lerp(paper.Ground, paper.Ink, 0.35f));
            // Strings 1.5 wide centred 1.5 apart meet end to end, from 0.03 to 4.53.
            for (var i = 0; i < 3; i++)
                wall.At(0.78f + i * 1.5f, Cornice - 0.07f, 0.03f).Bunting(s, 1.5f, 0.11f, 8);
        }

        m.At(2.58f, 0, 0.3f).Scaled(2.7f).Plant(s.Accent.Lighter(0.2f));
    }

    /// <summary>A corner of the room that is small enough to be seen whole.</summary>
    public void BuildSample(MeshBuilder m, Style s)
    {
        // The sample must still hold the window, whose sill reaches x = 2.04 and whose glass ends
        // at y = 2.46.
        const float Size = 2.3f;
        const float Height = 2.62f;
        Shell(m, s, Size, Height);
        m.At(Size / 2 - 0.04f, -0.065f, Size / 2 - 0.04f).Box(Size + 0.1f, 0.12f, Size + 0.1f, floor.Ink);
        // Gives the walls a visible thickness from behind. The front of each box is at z = -0.002,
        // just clear of the painted wall.
        foreach (var wall in BothWalls(m))
            wall.At(Size / 2 - 0.04f, Height / 2, -0.052f).Box(Size + 0.1f, Height + 0.06f, 0.1f, wainscot.Ground);
        s.Emblem.Badge(m.At(0.02f, 1.8f, 1.25f).TurnedY(90), 0.48f, s.Ground);
    }

    /// <summary>Sunlight on the floor and the shade that gathers in corners; it is drawn see-through and unlit.</summary>
    public static void BuildLight(MeshBuilder m)
    {
        var shade = Color.Hex(0x7A4A78);
        foreach (var wall in BothWalls(m))
        {
            // Darkens the floor along the foot of the wall. The flip in y makes the fade reach
            // into the room.
            Fade(wall.At(0, 0.004f, 0.03f).FaceUp.Scaled(1, -1, 1), Extent, 0.55f, shade.WithAlpha(0.16f));
            // Starting at the top and turned by -90 degrees, the strip runs down the corner and
            // fades along the wall.
            Fade(wall.At(0, Extent, 0.024f).TurnedZ(-90), Extent, 0.7f, shade.WithAlpha(0.1f));
        }

        foreach (var pane in m.At(WindowX + 0.75f, 0.02f, 1.75f).TurnedY(14).Corners)
            pane.At(0.25f, 0, 0.3f).FaceUp.SoftPatch(0.34f, 0.44f, Color.Hex(0xFFF8DC).WithAlpha(0.2f));

        // Only the edge at y = 0 keeps its alpha; the far corners get none, and the shade thins
        // out between them.
        static void Fade(MeshBuilder edge, float length, float reach, Color color) =>
            edge.Flat(Outline.Polygon((0, 0), (length, 0), (length, reach), (0, reach)),
                point => color.WithAlpha(point.Y > 0 ? 0 : color.A));
    }

    /// <summary>
    /// Turning by 90 degrees sends x towards -z, and the mirroring brings it back to +z, so both
    /// walls start at the corner.
    /// </summary>
    private static MeshBuilder[] BothWalls(MeshBuilder m) => [m, m.TurnedY(90).Scaled(-1, 1, 1)];

    private void Shell(MeshBuilder m, Style s, float length, float height)
    {
        floor.Lay(m.FaceUp.Scaled(1, -1, 1), length, length, s);
        foreach (var wall in BothWalls(m))
        {
            // The paper's origin is the top of the wainscot, so its pattern is measured from there
            // and not from the floor.
            paper.Lay(wall.At(0, WainscotTop, 0), length, height - WainscotTop, s);
            wainscot.Lay(wall, length, WainscotTop, s);
            wall.At(length / 2, 0.06f, 0).Box(length, 0.14f, 0.04f, s.Light);
            wall.At(length / 2, WainscotTop, 0).Box(length, 0.06f, 0.04f, s.Light);
            wall.At(length / 2, height, 0).Box(length, 0.09f, 0.04f, s.Light);
        }

        Window(m.At(WindowX, Sill, 0.016f), s);
    }

    private void Window(MeshBuilder m, Style s)
    {
        // The arch already stands on its base, but the rectangle is centred and has to be raised
        // by half its height. The view and the glazing bars rely on y = 0 being the sill.
        var pane = IsArched
            ? Outline.Arch(WindowWidth, WindowHeight, 0.42f)
            : Outline.Rectangle(WindowWidth, WindowHeight, 0.04f).Moved(0, WindowHeight / 2);
        view.Paint(m, pane, WindowWidth, WindowHeight);
        m.At(0, 0, 0.01f).Scaled(1, 1, 0.6f).Piping(pane.Grown(0.015f).Rounded(0.02f, 1), 0.042f, Color.White);
        m.At(0, WindowHeight / 2, 0.015f).Box(0.035f, WindowHeight, 0.024f, Color.White, 0.008f);
        m.At(0, WindowHeight * 0.52f, 0.014f).Box(WindowWidth, 0.035f, 0.024f, Color.White, 0.008f);
        m.At(0, -0.04f, 0.035f).Box(WindowWidth + 0.2f, 0.055f, 0.1f, s.Light, 0.02f);
    }

    /// <summary>A ground colour with a pattern on it.</summary>
    internal sealed class Finish(Action<Surface> pattern, uint ground, uint ink)
    {
        public Color Ground { get; } = Color.Hex(ground);

        public Color Ink { get; } = Color.Hex(ink);

        public void Lay(MeshBuilder origin, float width, float height, Style style)
        {
            var surface = new Surface(origin, width, height, Ground, Ink, style);
            // The ground goes on as coat 0, flush with the surface. Patterns that paint at the
            // default coat 1 lie 0.0006 in front of it.
            surface.Fill(0, 0, width, height, Ground, 0);
            pattern(surface);
        }
    }
}
