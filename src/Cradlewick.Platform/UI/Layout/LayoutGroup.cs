namespace Cradlewick.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Places an object's active children, and does so again after any of them is shown, hidden or resized.</summary>
public abstract class LayoutGroup : Component
{
    private bool stale = true;
    private bool arranging;

    public float Spacing { get; init; }

    /// <summary>Free room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Sizes the object to hold its children, as a scroll view's content needs.</summary>
    public bool FitsContent { get; init; }

    internal void Invalidate()
    {
        if (arranging || stale)
            return;

        stale = true;
        SceneObject.Parent?.Rect.Layout?.Invalidate();
    }

    internal void Arrange()
    {
        if (!stale || arranging)
            return;

        arranging = true;
        var items = SceneObject.Children.Where(child => child.ActiveSelf).Select(child => child.Rect).ToList();
        items.ForEach(item => item.Layout?.Arrange());
        Arrange(items);
        arranging = stale = false;
    }

    protected override void OnAttached() => Rect.Layout = this;

    protected abstract void Arrange(List<RectTransform> items);

    /// <summary>Gives the object this length along the axis, if it is to fit its content.</summary>
    protected void Fit(int axis, float length)
    {
        if (FitsContent)
            Rect.Place = Rect.Place.WithSpan(axis, Rect.Place.AnchorMin[axis], Rect.Place.OffsetMin[axis], length);
    }
}
