/*
 * Draws the patterns of walls, wainscots and floors on a Surface, measured from its lower left
 * corner. Each public method fills one surface from its width, height and colours, and the printed
 * ones add the emblem or charm of its style. Where layers overlap, the coat number decides which
 * lies on top, so a figure meant to cover another needs the higher coat. Hills and Sea share Swell
 * for their wavy ground.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>What is laid on walls, wainscots and floors.</summary>
internal static class Patterns
{
    public static void Stripes(Surface wall)
    {
        for (var x = 0.1f; x < wall.Width; x += 0.36f)
            wall.Fill(x, 0, 0.18f, wall.Height, wall.Ink);
    }

    public static void Bands(Surface wall)
    {
        for (var y = 0.14f; y < wall.Height; y += 0.32f)
            wall.Fill(0, y, wall.Width, 0.13f, wall.Ink);
    }

    /// <summary>
    /// Upright and level bands have the same half-strength colour on the same coat, so their
    /// overlap shows no edge. The squares where they cross go on coat 2 in full ink, which gives
    /// the three tones of the cloth.
    /// </summary>
    public static void Gingham(Surface wall)
    {
        var thread = Color.Lerp(wall.Ground, wall.Ink, 0.5f);
        for (var x = 0f; x < wall.Width; x += 0.4f)
        {
            wall.Fill(x, 0, 0.2f, wall.Height, thread);
            for (var y = 0f; y < wall.Height; y += 0.4f)
                wall.Fill(x, y, 0.2f, 0.2f, wall.Ink, 2);
        }

        for (var y = 0f; y < wall.Height; y += 0.4f)
            wall.Fill(0, y, wall.Width, 0.2f, thread);
    }

    public static void Dots(Surface wall)
    {
        var dot = Outline.Circle(0.065f, 12);
        foreach (var (spot, _) in wall.Spots(0.44f, 0.26f, 0.12f))
            spot.Flat(dot, wall.Ink);
    }

    public static void Confetti(Surface wall)
    {
        var (sprinkle, count) = (Outline.Rectangle(0.15f, 0.05f).Rounded(0.025f, 2), 0);
        // Turning by 67 degrees more each time keeps neighbours from lining up. The colour index
        // is a whole-number division, so counts 1 to 6 give 2, 4, 7, 9, 11 and 14.
        foreach (var (spot, _) in wall.Spots(0.4f, 0.24f, 0.12f))
            spot.TurnedZ(++count * 67).Flat(sprinkle, wall.Style.Cycle(count * 7 / 3).Lighter(0.25f));
    }

    public static void Harlequin(Surface wall)
    {
        var lozenge = Outline.Symmetric((0, -0.26f), (0.17f, 0), (0, 0.26f));
        for (var x = 0.17f; x <= wall.Width - 0.17f; x += 0.34f)
        {
            // The steps equal the lozenge's full width and height, so the corners touch. The limit
            // of 0.25 is 0.01 less than half the height, so rounding in the summed y does not lose
            // a row that just fits.
            for (var y = 0.26f; y <= wall.Height - 0.25f; y += 0.52f)
                wall.Coat(x, y).Flat(lozenge, wall.Ink);
        }
    }

    /// <summary>The style's emblem all over, with specks between.</summary>
    public static void Print(Surface wall)
    {
        var speck = Outline.Star(0.045f, 0.4f, 4);
        foreach (var (spot, row) in wall.Spots(0.72f, 0.44f, 0.2f))
        {
            wall.Style.Emblem.Paint(spot.TurnedZ(row % 2 * 20 - 10), 0.095f, color => Color.Lerp(color, wall.Ground, 0.42f));
            spot.At(-0.14f, 0.19f, 0).Flat(speck, wall.Ink);
        }
    }

    /// <summary>Rolling hills with a wood of the style's emblem on them.</summary>
    public static void Hills(Surface wall)
    {
        Swell(wall, 0.95f, 0.22f, 2.1f, Color.Lerp(wall.Ground, wall.Ink, 0.45f), 1);
        Swell(wall, 0.45f, 0.15f, 1.5f, wall.Ink, 2);
        for (var i = 0; 0.3f + i * 0.5f < wall.Width - 0.25f; i++)
        {
            // The factor i * 3 % 4 runs 0, 3, 2, 1, which puts the trees at heights 0.45, 1.05,
            // 0.85 and 0.65 before it repeats.
            var tree = wall.Coat(0.3f + i * 0.5f, 0.45f + i * 3 % 4 * 0.2f, 2);
            wall.Style.Emblem.Paint(tree, 0.26f, color => Color.Lerp(color, wall.Ground, 0.3f));
        }
    }

    /// <summary>Deepening water with bubbles and the style's charm adrift in it.</summary>
    public static void Sea(Surface wall)
    {
        // The levels fall from 1.6 to 1.05 and 0.5 while the ink grows by thirds, and each deeper
        // layer lies one coat higher to cover the one behind. The divisor 3f matters, as whole
        // numbers would give 0, 0 and 1.
        for (var i = 0; i < 3; i++)
            Swell(wall, 1.6f - i * 0.55f, 0.06f, 0.8f + i * 0.13f, Color.Lerp(wall.Ground, wall.Ink, (i + 1) / 3f), i + 1);
        foreach (var (spot, _) in wall.Spots(0.95f, 0.55f, 0.26f))
        {
            wall.Style.Charm.Paint(spot.At(0, 0, 0.001f), 0.12f);
            spot.At(0.17f, 0.1f, 0.002f).Flat(Outline.Circle(0.022f, 8), Color.White);
            spot.At(0.21f, 0.19f, 0.002f).Flat(Outline.Circle(0.032f, 8), Color.White);
        }
    }

    public static void Panels(Surface wainscot)
    {
        for (var x = 0.39f; x < wainscot.Width - 0.28f; x += 0.62f)
        {
            wainscot.Coat(x, 0.47f).Flat(Outline.Rectangle(0.5f, 0.52f, 0.05f), wainscot.Ink);
            wainscot.Coat(x, 0.47f, 2).Flat(Outline.Rectangle(0.44f, 0.46f, 0.04f), wainscot.Ground.Lighter(0.2f));
        }
    }

    public static void Boards(Surface wainscot)
    {
        for (var x = 0.1f; x < wainscot.Width; x += 0.17f)
            wainscot.Fill(x, 0, 0.018f, wainscot.Height, wainscot.Ink);
    }

    public static void Icing(Surface wainscot)
    {
        // Rounding down makes each drip at least 0.26 wide: a width of 2.8 gives 10 drips of 0.28.
        // The dots divide the width by the same count, which keeps one under the middle of each
        // drip.
        var drips = (int)(wainscot.Width / 0.26f);
        wainscot.Coat(wainscot.Width / 2, wainscot.Height).Flat(Outline.Scallops(wainscot.Width, 0.24f, drips), wainscot.Style.Light);
        for (var i = 0; i < drips; i++)
            wainscot.Coat((i + 0.5f) * wainscot.Width / drips, 0.4f).Flat(Outline.Circle(0.035f, 8), wainscot.Ink);
    }

    public static void Planks(Surface floor)
    {
        const float Length = 1.3f;
        const float Breadth = 0.23f;
        floor.Fill(0, 0, floor.Width, floor.Height, floor.Ink.Darker(0.06f));
        for (var row = 0; row * Breadth < floor.Height; row++)
        {
            // Rows are shifted right by a part of a length, 0, 0.38, 0.76, then 0.14, so a plank
            // at -1 is needed to fill the gap on the left. The dark first coat shows through the
            // 0.01 joints.
            for (var i = -1; i * Length < floor.Width; i++)
            {
                // Gives five shades from 0 to 0.52 of the ink. Adding 1 to i keeps the remainder
                // from going negative, and the next plank in a row is 3 steps away, so neighbours
                // there differ.
                var grain = Color.Lerp(floor.Ground, floor.Ink, (row * 7 + (i + 1) * 3) % 5 * 0.13f);
                floor.Fill((i + row * 0.38f % 1) * Length, row * Breadth, Length - 0.01f, Breadth - 0.01f, grain, 2);
            }
        }
    }

    public static void Tiles(Surface floor)
    {
        const float Size = 0.42f;
        for (var row = 0; row * Size < floor.Height; row++)
        {
            for (var x = row % 2 * Size; x < floor.Width; x += 2 * Size)
                floor.Fill(x, row * Size, Size, Size, floor.Ink);
        }
    }

    /// <summary>
    /// Fills everything below a cosine wave, whose crest is at x = 0. The points run along the wave
    /// from left to right and come back by the two bottom corners, an order that keeps the outline
    /// simple. The level must exceed the rise for the wave to stay above the bottom.
    /// </summary>
    private static void Swell(Surface wall, float level, float rise, float wavelength, Color color, int coat)
    {
        const int Steps = 48;
        var crest = Enumerable.Range(0, Steps + 1).Select(i => wall.Width * i / Steps)
            .Select(x => new Vector2(x, level + rise * MathF.Cos(x * MathF.Tau / wavelength)));
        wall.Coat(0, 0, coat).Flat(new Outline([.. crest, new(wall.Width, 0), Vector2.Zero]), color);
    }
}
