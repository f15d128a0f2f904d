namespace Cradlewick.Platform;

/// <summary>Lines the children up along one axis. Each keeps its own length, and its place across the axis.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    /// <summary>Where the line lies in the object: 0 at its start, 0.5 centred, 1 at its end.</summary>
    public float Alignment { get; init; }

    protected override void Arrange(List<RectTransform> items)
    {
        int axis = (int)direction;
        float LengthOf(RectTransform item) => item.Place.OffsetMax[axis] - item.Place.OffsetMin[axis];

        float total = 2 * Padding + items.Sum(LengthOf) + Spacing * Math.Max(0, items.Count - 1);
        float cursor = Padding - total * Alignment;
        foreach (var item in items)
        {
            item.Place = item.Place.WithSpan(axis, Alignment, cursor, LengthOf(item));
            cursor += LengthOf(item) + Spacing;
        }

        Fit(axis, total);
    }
}
