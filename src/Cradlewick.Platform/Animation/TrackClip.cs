/*
 * Builds an animation as a list of tracks, each a getter, a setter, an easing curve and key
 * values, and writes them all for a given second. The public builder methods return the clip
 * itself, so calls chain; those for scale, shift and rotation end in the private overload, which
 * binds the node's rect. Sample runs the tracks in the order they were added, so a later track on
 * the same property blends from what an earlier one has just written.
 */
namespace Cradlewick.Platform;

/// <summary>A clip of eased tracks. A track's values are spread evenly over the clip; a single value is held throughout.</summary>
public sealed class TrackClip(float length, bool loops) : Clip(length, loops)
{
    private readonly List<(Func<float> Get, Action<float> Set, Easing Ease, float[] Values)> tracks = [];

    /// <summary>
    /// At least one value is needed, because Sample falls back on the last one. The array is kept
    /// and read again at each sample.
    /// </summary>
    public TrackClip Track(Func<float> get, Action<float> set, Easing ease, params float[] values)
    {
        tracks.Add((get, set, ease, values));
        return this;
    }

    /// <summary>Fades the node with all below it.</summary>
    public TrackClip Alpha(ISceneNode node, Easing ease, params float[] values)
    {
        var group = CanvasGroup.Of(node);
        return Track(() => group.Alpha, value => group.Alpha = value, ease, values);
    }

    public TrackClip Scale(ISceneNode node, Easing ease, params float[] values) => ScaleX(node, ease, values).ScaleY(node, ease, values);

    public TrackClip ScaleX(ISceneNode node, Easing ease, params float[] values) =>
        Track(node, rect => rect.Scale.X, (rect, value) => rect.Scale = rect.Scale with { X = value }, ease, values);

    public TrackClip ScaleY(ISceneNode node, Easing ease, params float[] values) =>
        Track(node, rect => rect.Scale.Y, (rect, value) => rect.Scale = rect.Scale with { Y = value }, ease, values);

    public TrackClip ShiftX(ISceneNode node, Easing ease, params float[] values) =>
        Track(node, rect => rect.Shift.X, (rect, value) => rect.Shift = rect.Shift with { X = value }, ease, values);

    public TrackClip ShiftY(ISceneNode node, Easing ease, params float[] values) =>
        Track(node, rect => rect.Shift.Y, (rect, value) => rect.Shift = rect.Shift with { Y = value }, ease, values);

    public TrackClip Rotate(ISceneNode node, Easing ease, params float[] degrees) =>
        Track(node, rect => rect.Rotation, (rect, value) => rect.Rotation = value, ease, degrees);

    public override void Sample(float time, float weight)
    {
        // A clip without length counts as finished, which avoids a division by zero. Loops is not
        // consulted here: a time past Length gives the last values even in a looping clip.
        float progress = Length > 0 ? Math.Clamp(time / Length, 0, 1) : 1;
        foreach (var (get, set, ease, values) in tracks)
        {
            // Values 0, 1, 0 make two segments: at progress 0.75 the position is 1.5, so the index
            // is 1 and the curve eases 0.5 of the way from 1 to 0. The curve thus starts anew in
            // each segment.
            float position = progress * (values.Length - 1);
            int index = (int)position;
            float value = index + 1 < values.Length ? float.Lerp(values[index], values[index + 1], ease(position - index)) : values[^1];
            set(weight >= 1 ? value : float.Lerp(get(), value, weight));
        }
    }

    private TrackClip Track(ISceneNode node, Func<RectTransform, float> get, Action<RectTransform, float> set, Easing ease, float[] values)
    {
        // The rect is looked up once, while the clip is being built, and not at each sample.
        var rect = node.SceneObject.Rect;
        return Track(() => get(rect), value => set(rect, value), ease, values);
    }
}
