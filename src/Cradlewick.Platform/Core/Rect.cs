namespace Cradlewick.Platform;

/// <summary>An upright rectangle; y grows downward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public float Area => Width * Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both. An empty one counts for nothing.</summary>
    public Rect Union(Rect other) => IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        var half = (across + down) / 2;
        return new Rect(center - half, center + half);
    }

    /// <summary>
    /// Adds an area to a list of areas, joined with any that it would cost little more to paint as one, so that the list stays short.
    /// </summary>
    /// <param name="allowance">Two areas are joined when that adds no more than this much.</param>
    /// <param name="most">Past this many areas, each new one is joined with those already listed.</param>
    public static void Gather(List<Rect> areas, Rect area, float allowance, int most)
    {
        if (area.IsEmpty)
            return;

        for (int i = areas.Count - 1; i >= 0; i--)
        {
            var both = area.Union(areas[i]);
            if (areas.Count >= most || both.Area <= area.Area + areas[i].Area + allowance)
            {
                areas.RemoveAt(i);
                (area, i) = (both, areas.Count);
            }
        }

        areas.Add(area);
    }
}
