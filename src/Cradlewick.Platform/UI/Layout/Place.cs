namespace Cradlewick.Platform;

/// <summary>A rectangle within its parent: each corner is a share of its size (the anchor) plus an offset. Y grows downward.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The whole parent.</summary>
    public static Place Full => Fill(0);

    public static Place Fill(float inset) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left, top), new Vector2(-right, -bottom));

    /// <summary>Its top-left corner at (x, y) from the parent's.</summary>
    public static Place At(float x, float y, float width, float height) => Anchored(0, 0, x, y, width, height);

    /// <summary>Its centre at (x, y) from the parent's top-left corner.</summary>
    public static Place Around(float x, float y, float width, float height) => At(x - width / 2, y - height / 2, width, height);

    public static Place Center(float width, float height, float dx = 0, float dy = 0) => Anchored(0.5f, 0.5f, dx, dy, width, height);

    /// <summary>Centred across, <paramref name="y"/> below the parent's top.</summary>
    public static Place Top(float y, float width, float height, float dx = 0) => Anchored(0.5f, 0, dx, y, width, height);

    /// <summary>Centred across, <paramref name="y"/> above the parent's bottom.</summary>
    public static Place Bottom(float y, float width, float height, float dx = 0) => Anchored(0.5f, 1, dx, -y, width, height);

    /// <summary>Centred in height, <paramref name="x"/> from the parent's left edge.</summary>
    public static Place Left(float x, float width, float height, float dy = 0) => Anchored(0, 0.5f, x, dy, width, height);

    /// <summary>Centred in height, <paramref name="x"/> from the parent's right edge.</summary>
    public static Place Right(float x, float width, float height, float dy = 0) => Anchored(1, 0.5f, -x, dy, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Anchored(1, 0, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Anchored(0, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Anchored(1, 1, -x, -y, width, height);

    /// <summary>As wide as the parent less <paramref name="inset"/> on both sides, <paramref name="y"/> below its top.</summary>
    public static Place Row(float y, float height, float inset = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new Vector2(inset, y), new Vector2(-inset, y + height));

    /// <summary>As wide as the parent less <paramref name="inset"/> on both sides, <paramref name="y"/> above its bottom.</summary>
    public static Place BottomRow(float y, float height, float inset = 0) =>
        new(Vector2.UnitY, Vector2.One, new Vector2(inset, -y - height), new Vector2(-inset, -y));

    /// <summary>The rectangle this gives in a parent of that size.</summary>
    public Rect In(Vector2 parentSize) => new(AnchorMin * parentSize + OffsetMin, AnchorMax * parentSize + OffsetMax);

    /// <summary>The same place with one axis (0 across, 1 down) set to a length that starts at an offset from an anchor.</summary>
    public Place WithSpan(int axis, float anchor, float start, float length) => new(
        AnchorMin.WithElement(axis, anchor),
        AnchorMax.WithElement(axis, anchor),
        OffsetMin.WithElement(axis, start),
        OffsetMax.WithElement(axis, start + length));

    private static Place Anchored(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        Vector2 anchor = new(anchorX, anchorY), size = new(width, height), min = new Vector2(x, y) - anchor * size;
        return new Place(anchor, anchor, min, min + size);
    }
}
