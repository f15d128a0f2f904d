using System.Runtime.InteropServices;

namespace Cradlewick.Platform;

/// <summary>A graphic as it lies on the screen. <paramref name="Clip"/> indexes <see cref="ScreenList.Clips"/>, or is -1.</summary>
public readonly record struct ScreenItem(Graphic Graphic, Matrix3x2 ToScreen, Vector2 Size, float Alpha, int Clip, int Order, int Sequence)
{
    public Rect Bounds => new Rect(Vector2.Zero, Size).Transform(ToScreen);
}

/// <summary>A mask as it lies on the screen, inside the clip <paramref name="Outer"/>. Its bounds are cut by the outer ones.</summary>
public readonly record struct ScreenClip(Mask Mask, Matrix3x2 ToScreen, Vector2 Size, Rect Bounds, int Outer);

/// <summary>Every visible graphic from back to front. Drawing and the pointer raycast both read it, so they always agree.</summary>
public sealed class ScreenList
{
    private static readonly Rect Screen = new(Vector2.Zero, Canvas.ScreenSize);

    private readonly List<ScreenItem> items = [];
    private readonly List<ScreenClip> clips = [];
    private bool targetsOnly;

    public ReadOnlySpan<ScreenItem> Items => CollectionsMarshal.AsSpan(items);

    public IReadOnlyList<ScreenClip> Clips => clips;

    /// <summary>Lists the screen as it is now; with <paramref name="raycastTargetsOnly"/>, just what the pointer can hit.</summary>
    public ScreenList Collect(bool raycastTargetsOnly = false)
    {
        targetsOnly = raycastTargetsOnly;
        items.Clear();
        clips.Clear();
        foreach (var canvas in Canvas.Roots)
            Visit(canvas.Rect, Matrix3x2.Identity, Canvas.ScreenSize, 1, -1, canvas.SortingOrder);
        items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);
        return this;
    }

    /// <summary>The part of the screen that an item's masks leave to it.</summary>
    public Rect BoundsOfClip(int clip) => clip < 0 ? Screen : clips[clip].Bounds;

    /// <summary>The front-most listed object at a point of the screen.</summary>
    public SceneObject? TopAt(Vector2 point)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (Covers(Items[i], point))
                return items[i].Graphic.SceneObject;
        }

        return null;
    }

    /// <summary>Every listed object at a point of the screen, front-most first.</summary>
    public List<SceneObject> AllAt(Vector2 point) =>
        [.. items.Where(item => Covers(item, point)).Select(item => item.Graphic.SceneObject).Reverse()];

    private bool Covers(in ScreenItem item, Vector2 point)
    {
        if (!BoundsOfClip(item.Clip).Contains(point) || !Matrix3x2.Invert(item.ToScreen, out var toLocal))
            return false;

        var half = item.Size / 2;
        float radius = item.Graphic is Image { Sprite: Shape shape } ? MathF.Min(shape.Radius, MathF.Min(half.X, half.Y)) : 0;
        var beyondCore = Vector2.Abs(Vector2.Transform(point, toLocal) - half) - half + new Vector2(radius);
        return Vector2.Max(beyondCore, Vector2.Zero).Length() <= radius;
    }

    private void Visit(RectTransform rect, Matrix3x2 parentToScreen, Vector2 parentSize, float alpha, int clip, int order)
    {
        if (rect.Group is { } group)
        {
            alpha *= MathF.Min(group.Alpha, 1);
            if (alpha <= 0 || (targetsOnly && !group.BlocksRaycasts))
                return;
        }

        if (rect.Canvas is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            order = canvas.OverrideSorting ? canvas.SortingOrder : order;
        }

        var layout = rect.LayoutIn(parentSize);
        var toScreen = rect.ToParent(layout) * parentToScreen;
        var mask = rect.Mask is { Enabled: true } ? rect.Mask : null;
        if (rect.Graphic is { Enabled: true } graphic && (targetsOnly ? graphic.RaycastTarget : mask?.ShowsGraphic != false))
        {
            // The margin spares shadows and outlines, which reach beyond their rectangle.
            var item = new ScreenItem(graphic, toScreen, layout.Size, alpha, clip, order, items.Count);
            if (!item.Bounds.Inflate(12).Intersect(BoundsOfClip(clip)).IsEmpty)
                items.Add(item);
        }

        if (mask is not null)
        {
            var bounds = new Rect(Vector2.Zero, layout.Size).Transform(toScreen).Intersect(BoundsOfClip(clip));
            clips.Add(new ScreenClip(mask, toScreen, layout.Size, bounds, clip));
            clip = clips.Count - 1;
        }

        var children = rect.SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                Visit(children[i].Rect, toScreen, layout.Size, alpha, clip, order);
        }
    }
}
