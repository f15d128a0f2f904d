using Cradlewick.Platform.Particles;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Finds the areas in which the screen differs from the picture before, so that only they need be painted again.</summary>
internal sealed class Damage(IRenderTextureSource renderTextures)
{
    private const int MostAreas = 8;

    // Two areas are painted as one when that adds no more than this many square units.
    private const float MergeAllowance = 3000;

    private readonly List<Rect> areas = [];
    private readonly List<Rect> reaches = [];
    private Dictionary<Graphic, Look> before = [];
    private Dictionary<Graphic, Look> now = [];

    public IReadOnlyList<Rect> Areas => areas;

    /// <summary>The part of the screen that the listed item of that index can touch.</summary>
    public Rect ReachOf(int item) => reaches[item];

    /// <param name="occluders">The screen's opaque items: a change wholly behind them shows nowhere.</param>
    public void Find(ScreenList screen, Occluders occluders)
    {
        areas.Clear();
        reaches.Clear();
        Graphic? below = null;
        var items = screen.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var reach = LocalReach(item).Transform(item.ToScreen).Intersect(screen.BoundsOfClip(item.Clip));
            reaches.Add(reach);
            if (reach.IsEmpty)
                continue;

            var look = now[item.Graphic] = LookOf(item, reach, below);
            below = item.Graphic;
            if (!before.Remove(item.Graphic, out var old) || old != look)
            {
                Add(occluders.Uncovered(old.Reach, i));
                Add(occluders.Uncovered(reach, i));
            }
            else if (item.Graphic is Image { Sprite: RenderTexture texture }
                && renderTextures.ChangeOf(texture) is { IsEmpty: false } change)
            {
                Add(occluders.Uncovered(change.Transform(Matrix3x2.CreateScale(item.Size) * item.ToScreen).Inflate(1), i));
            }
        }

        foreach (var gone in before.Values)
            Add(gone.Reach);
        before.Clear();
        (before, now) = (now, before);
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

    private Look LookOf(in ScreenItem item, Rect reach, Graphic? below)
    {
        var look = new Look(reach, item.ToScreen, item.Size, item.Alpha, item.Graphic.Color, below);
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

    /// <summary>All that decides a graphic's pixels. <paramref name="Below"/> stands for its place in the drawing order.</summary>
    private readonly record struct Look(Rect Reach, Matrix3x2 ToScreen, Vector2 Size, float Alpha, Color Color, Graphic? Below)
    {
        public object? Content { get; init; }

        public long Version { get; init; }

        public (float Fill, FillMethod Method, bool Stretches, Tinting Tinting) Finish { get; init; }
    }
}
