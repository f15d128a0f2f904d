using Cradlewick.Platform.Particles;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Finds the areas in which the screen differs from the picture before, so that only they need be painted again.</summary>
internal sealed class Damage(IRenderTextureSource renderTextures)
{
    private const int MostAreas = 16;

    // Two areas are painted as one when that adds no more than this many square units.
    private const float MergeAllowance = 3000;

    private readonly List<Rect> areas = [];
    private readonly List<Rect> underlayAreas = [];
    private readonly List<Rect> reaches = [];
    private readonly List<ScreenItem> drawn = [];
    private readonly Dictionary<ParticleSystem, List<Rect>> sparks = [];
    private Dictionary<Graphic, (Look Look, int Place)> before = [];
    private Dictionary<Graphic, (Look Look, int Place)> now = [];

    public IReadOnlyList<Rect> Areas => areas;

    /// <summary>Where the lowest items, those counted as kept apart, changed, whatever covers them.</summary>
    public IReadOnlyList<Rect> UnderlayAreas => underlayAreas;

    /// <summary>The part of the screen that the listed item of that index can touch.</summary>
    public Rect ReachOf(int item) => reaches[item];

    /// <summary>
    /// The part of an area of the screen that the listed item of that index can touch. A camera's picture is clear where none of its
    /// meshes reaches, as round the heroine, so an area there is painted without it.
    /// </summary>
    public Rect ReachIn(int item, Rect area)
    {
        var part = reaches[item].Intersect(area);
        if (part.IsEmpty || drawn[item] is not { Graphic: Image { Sprite: RenderTexture texture } } shown)
            return part;

        var toScreen = Matrix3x2.CreateScale(shown.Size) * shown.ToScreen;
        if (!Matrix3x2.Invert(toScreen, out var toShares))
            return part;

        // A unit more, for the filtered edge of the picture.
        var content = renderTextures.ContentIn(texture, part.Transform(toShares));
        return content.IsEmpty ? default : content.Transform(toScreen).Inflate(1).Intersect(part);
    }

    /// <summary>The listed item of that index as it is to be painted: where it was, if its move waits.</summary>
    public ScreenItem DrawnAs(int item) => drawn[item];

    /// <param name="occluders">The screen's opaque items: a change wholly behind them shows nowhere.</param>
    /// <param name="least">
    /// A graphic that has moved or swelled by less than this, in screen units, and changed in nothing else, keeps its place until
    /// it has moved as far; zero draws every move.
    /// </param>
    /// <param name="underlay">How many of the lowest items are kept apart, in <see cref="Underlay"/>.</param>
    public void Find(ScreenList screen, Occluders occluders, float least = 0, int underlay = 0)
    {
        areas.Clear();
        underlayAreas.Clear();
        reaches.Clear();
        drawn.Clear();
        int latestPlace = -1;
        var items = screen.Items;
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var reach = LocalReach(item).Transform(item.ToScreen).Intersect(screen.BoundsOfClip(item.Clip));
            if (reach.IsEmpty)
            {
                reaches.Add(reach);
                drawn.Add(item);
                continue;
            }

            var look = LookOf(item, reach);
            bool isKnown = before.Remove(item.Graphic, out var kept);
            var old = kept.Look;

            // Drawn now before a graphic that it was drawn after, it has changed places with that one, and is repainted where it
            // reaches, which holds where the two overlap. One that comes or goes between others repaints only where it is.
            bool hasPassed = isKnown && kept.Place < latestPlace;
            latestPlace = isKnown ? Math.Max(latestPlace, kept.Place) : latestPlace;
            if (isKnown && !hasPassed && IsSlight(old, look, least))
                (item, reach, look) = (item with { ToScreen = old.ToScreen, Size = old.Size }, old.Reach, old);

            reaches.Add(reach);
            drawn.Add(item);
            now[item.Graphic] = (look, i);
            if (!isKnown || old != look || hasPassed)
            {
                // Sparkles that only drift repaint where each of them was and is, not all that lies between them.
                if (isKnown && !hasPassed && item.Graphic is ParticleSystem system && (old with { Reach = reach, Version = look.Version }) == look)
                {
                    foreach (var box in sparks.GetValueOrDefault(system, []))
                        Add(occluders.Uncovered(box, i));
                }
                else
                {
                    Add(occluders.Uncovered(old.Reach, i));
                }

                if (item.Graphic is ParticleSystem moving)
                {
                    foreach (var box in SparksOf(moving, item, screen.BoundsOfClip(item.Clip)))
                        Add(occluders.Uncovered(box, i));
                }
                else
                {
                    Add(occluders.Uncovered(reach, i));
                }

                if (i < underlay)
                    AddUnderlay(old.Reach.Union(reach));
            }
            else if (item.Graphic is Image { Sprite: RenderTexture texture }
                && renderTextures.ChangeOf(texture) is { IsEmpty: false } change)
            {
                var area = change.Transform(Matrix3x2.CreateScale(item.Size) * item.ToScreen).Inflate(1);
                Add(occluders.Uncovered(area, i));
                if (i < underlay)
                    AddUnderlay(area);
            }
        }

        foreach (var (graphic, gone) in before)
        {
            Add(gone.Look.Reach);
            if (graphic is ParticleSystem system)
                sparks.Remove(system);
        }

        before.Clear();
        (before, now) = (now, before);
    }

    /// <summary>Where each particle of a system reaches on the screen, kept for the next picture.</summary>
    private List<Rect> SparksOf(ParticleSystem system, in ScreenItem item, Rect clip)
    {
        if (!sparks.TryGetValue(system, out var boxes))
            sparks[system] = boxes = [];
        boxes.Clear();
        foreach (ref readonly var particle in system.Particles)
        {
            var bounds = system.BoundsOf(particle);
            boxes.Add(bounds.Inflate(bounds.Width / 2 + 1).Transform(item.ToScreen).Intersect(clip));
        }

        return boxes;
    }

    // Moved by less than the least move at every corner, and otherwise the same.
    private static bool IsSlight(in Look old, in Look look, float least)
    {
        if (least <= 0 || old == look || (old with { Reach = look.Reach, ToScreen = look.ToScreen, Size = look.Size }) != look)
            return false;

        for (int corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2, corner / 2);
            if (Vector2.Distance(Vector2.Transform(old.Size * new Vector2(x, y), old.ToScreen),
                Vector2.Transform(look.Size * new Vector2(x, y), look.ToScreen)) >= least)
                return false;
        }

        return true;
    }

    private static Rect LocalReach(in ScreenItem item)
    {
        Rect reach = default;
        switch (item.Graphic)
        {
            case Text label:
                var runs = label.LayoutIn(item.Size).Runs;
                for (int i = 0; i < runs.Count; i++)
                    reach = reach.Union(runs[i].Bounds.Inflate(runs[i].Size * 0.5f));
                return reach;
            case ParticleSystem system:
                foreach (ref readonly var particle in system.Particles)
                    reach = reach.Union(system.BoundsOf(particle).Inflate(system.BoundsOf(particle).Width / 2 + 1));
                return reach;
            case Image { Sprite: Shape shape }:
                float shadow = MathF.Abs(shape.ShadowDrop) + 2 * shape.ShadowBlur;
                return shape.IsInvisible ? default : new Rect(Vector2.Zero, item.Size).Inflate(shadow + 1);
            default:
                return new Rect(Vector2.Zero, item.Size).Inflate(1);
        }
    }

    private Look LookOf(in ScreenItem item, Rect reach)
    {
        var look = new Look(reach, item.ToScreen, item.Size, item.Alpha, item.Graphic.Color);
        return item.Graphic switch
        {
            Text label => look with { Content = label.LayoutIn(item.Size) },
            Image image => look with
            {
                Content = image.Sprite is RenderTexture texture ? renderTextures.ImageOf(texture) : image.Sprite,
                Version = (image.Sprite as PixelTexture)?.Version ?? 0,
                Finish = (image.FillAmount, image.FillMethod, image.Stretches, Tinting.Of(image)),
            },
            _ => look with { Version = Time.FrameCount },
        };
    }

    private void Add(Rect area) => Rect.Gather(areas, area, MergeAllowance, MostAreas);

    private void AddUnderlay(Rect area) => Rect.Gather(underlayAreas, area, MergeAllowance, MostAreas);

    /// <summary>All that decides a graphic's pixels, but for its place in the drawing order.</summary>
    private readonly record struct Look(Rect Reach, Matrix3x2 ToScreen, Vector2 Size, float Alpha, Color Color)
    {
        public object? Content { get; init; }

        public long Version { get; init; }

        public (float Fill, FillMethod Method, bool Stretches, Tinting Tinting) Finish { get; init; }
    }
}
