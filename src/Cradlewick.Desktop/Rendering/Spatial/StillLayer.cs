using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>
/// The meshes of a picture that stand still, drawn once with their depth and kept until one of them changes. A picture starts from
/// a copy of it and draws over it only what moves: in a furnished room, the children.
/// </summary>
/// <remarks>Only solid meshes without bones are held; a posed mesh is posed anew in nearly every frame.</remarks>
internal sealed class StillLayer(GL gl, int samples) : IDisposable
{
    private readonly List<ShotItem> kept = [];
    private readonly List<bool> covers = [];
    private (Matrix4x4 ViewProjection, Vector3 Light, Color Background) keptView;

    public SampleBuffer Buffer { get; } = new(gl, samples);

    /// <summary>
    /// Whether every mesh that the layer holds is in the shot as it was drawn, so that the layer can stand for them. If so,
    /// <see cref="Covers"/> tells which of the shot's meshes they are.
    /// </summary>
    public bool Fits(Shot shot)
    {
        covers.Clear();
        if (kept.Count == 0 || ViewOf(shot) != keptView)
            return false;

        // The meshes keep their order from shot to shot, so those held are found in turn.
        int next = 0;
        foreach (ref readonly var item in shot.Items)
        {
            bool isKept = next < kept.Count && IsSame(item, kept[next]);
            covers.Add(isKept);
            next += isKept ? 1 : 0;
        }

        return next == kept.Count;
    }

    /// <summary>Takes the meshes that stood still since the shot before. False if there are none.</summary>
    public bool Choose(Shot shot, Shot before)
    {
        kept.Clear();
        covers.Clear();
        if ((keptView = ViewOf(shot)) != ViewOf(before))
            return false;

        var others = before.Items;
        int next = 0;
        foreach (ref readonly var item in shot.Items)
        {
            int found = -1;
            for (int k = next; k < others.Length && found < 0 && item.BoneCount == 0 && item.Material.IsSolid; k++)
                found = IsSame(item, others[k]) ? k : -1;

            covers.Add(found >= 0);
            if (found < 0)
                continue;
            kept.Add(item);
            next = found + 1;
        }

        return kept.Count > 0;
    }

    /// <summary>Whether the shot's mesh of that index is in the layer, after <see cref="Fits"/> or <see cref="Choose"/>.</summary>
    public bool Covers(int item) => covers[item];

    public void Dispose() => Buffer.Dispose();

    private static (Matrix4x4, Vector3, Color) ViewOf(Shot shot) => (shot.ViewProjection, shot.LightDirection, shot.Background);

    // Where a mesh's bones would begin in the list depends on the posed meshes before it; it has none.
    private static bool IsSame(in ShotItem item, in ShotItem other) =>
        item.BoneCount == 0 && (item with { FirstBone = other.FirstBone }) == other;
}
