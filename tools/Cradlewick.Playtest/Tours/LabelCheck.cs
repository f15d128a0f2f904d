/*
 * Walks the screen's items once, relying on their coming in paint order with the back first, and
 * remembers the ink of labels that nothing has covered so far. Each label is checked by itself
 * through FaultsOf, then against that remembered ink.
 */
namespace Cradlewick.Playtest.Tours;

/// <summary>Finds the labels on the screen that a player could not read.</summary>
public static class LabelCheck
{
    public static List<string> FaultsOnScreen()
    {
        var screen = new ScreenList().Collect();
        var faults = new List<string>();
        var uncovered = new List<(Text Label, Rect Ink)>();
        foreach (var item in screen.Items)
        {
            var visible = screen.BoundsOfClip(item.Clip);
            // An image that takes the pointer or is more than half opaque hides what lies below,
            // so ink it touches even partly no longer counts for overlaps.
            if (item.Graphic is Image { RaycastTarget: true } or Image { Sprite: Shape { Fill.A: > 0.5f } })
                uncovered.RemoveAll(below => !below.Ink.Intersect(item.Bounds.Intersect(visible)).IsEmpty);
            if (item.Graphic is not Text label)
                continue;

            faults.AddRange(FaultsOf(label, item).Select(fault => $"{Describe(label)} {fault}"));
            if (label.MayOverlap || item.Alpha < 0.9f)
                continue;

            // Shrinking by one unit per side lets neighbours touch: runs spanning 10 to 30 and 29
            // to 49 become 11 to 29 and 30 to 48.
            var inks = label.LayoutIn(item.Size).Runs
                .Select(run => run.Bounds.Transform(item.ToScreen).Intersect(visible).Inflate(-1)).ToList();
            faults.AddRange(uncovered
                .Where(other => inks.Exists(ink => !ink.Intersect(other.Ink).IsEmpty))
                .Select(other => $"{Describe(label)} overlaps {Describe(other.Label)}"));
            // Added only after the comparison, so a label's own runs are never held against each
            // other.
            uncovered.AddRange(inks.Select(ink => (label, ink)));
        }

        return [.. faults.Distinct()];
    }

    private static string Describe(Text label) => $"{label.SceneObject.Path} (\"{label.Value}\")";

    private static IEnumerable<string> FaultsOf(Text label, ScreenItem item)
    {
        var layout = label.LayoutIn(item.Size);
        if (layout.Overflows)
            yield return $"is cut off in {item.Size.X:0} x {item.Size.Y:0}";
        if (label.Value.Contains("%@", StringComparison.Ordinal))
            yield return "shows a placeholder";
        if (layout.Runs.Any(run => run.Size < TextStyle.MinSize - 0.01f))
            yield return "is set too small";
        var characters = layout.Runs.SelectMany(run => run.Characters.EnumerateRunes());
        foreach (var character in characters.Where(rune => !Engine.Host.Fonts.HasGlyph(rune)))
            yield return $"has no glyph for U+{character.Value:X4}";
    }
}
