using System.Runtime.InteropServices;
using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>
/// The meshes of a picture that stand still, drawn with their depth and kept. A picture starts from a copy of the layer and draws
/// over it only what moves: in a furnished room, the children.
/// </summary>
/// <remarks>
/// Only solid meshes without bones are held; a posed mesh is posed anew in nearly every frame. A mesh that moves leaves the layer,
/// and one that has stood still for a picture joins it; either way the layer is drawn again only where that mesh is or was. The
/// layer is as large as the picture, so it is made only for a picture that is drawn again and again, and given up once it rests.
/// </remarks>
internal sealed class StillLayer(GL gl, int samples) : IDisposable
{
    // A picture drawn again within a second of the one before is moving, and gets its layer once it has moved for two: not in the
    // busy frames in which a screen opens. It keeps the layer while it moves and the player is at the game: behind the main screen
    // the children keep still and the room is drawn only when the player changes it.
    private const double Moving = 1;
    private const double Settling = 2;

    private readonly List<bool> covers = [];
    private List<ShotItem> kept = [];
    private List<ShotItem> keeping = [];
    private (Matrix4x4 ViewProjection, Vector3 Light, Color Background) keptView;
    private SampleBuffer? buffer;
    private double movingSince = double.NaN;

    /// <summary>The layer stands for the meshes that it <see cref="Covers"/> in this picture.</summary>
    public bool IsShown => buffer is not null;

    public SampleBuffer Buffer => buffer ?? throw new InvalidOperationException("The layer is not drawn.");

    /// <summary>Chooses the shot's meshes that the layer holds.</summary>
    /// <param name="paintedAt">The real time at which the picture before was drawn.</param>
    /// <returns>The part of the layer, in shares, that must be drawn again for them: all of it when the view changed.</returns>
    public Rect Follow(Shot shot, Shot before, double paintedAt)
    {
        var items = shot.Items;
        var others = before.Items;
        covers.Clear();
        keeping.Clear();
        movingSince = Time.RealNow - paintedAt > Moving ? double.NaN : double.IsNaN(movingSince) ? Time.RealNow : movingSince;
        if (buffer is null && !(Time.RealNow - movingSince >= Settling))
        {
            foreach (ref readonly var item in items)
                covers.Add(false);
            return default;
        }

        if (buffer is null || ViewOf(shot) != keptView)
        {
            foreach (ref readonly var item in items)
                Keep(item, Can(item));
            (keptView, buffer) = (ViewOf(shot), buffer ?? new SampleBuffer(gl, samples));
            (kept, keeping) = (keeping, kept);
            return Shot.Whole;
        }

        // Meshes keep their order from shot to shot, so each list is searched onwards from the last mesh found in it.
        Rect stale = default;
        int nextKept = 0, nextBefore = 0;
        foreach (ref readonly var item in items)
        {
            int found = Can(item) ? IndexOf(item, kept, nextKept) : -1;
            if (found >= 0)
            {
                for (; nextKept < found; nextKept++)
                    stale = stale.Union(kept[nextKept].Area);
                nextKept++;
                Keep(item, true);
                continue;
            }

            int stood = Can(item) ? IndexOf(item, others, nextBefore) : -1;
            if (stood >= 0)
                (stale, nextBefore) = (stale.Union(item.Area), stood + 1);
            Keep(item, stood >= 0);
        }

        for (; nextKept < kept.Count; nextKept++)
            stale = stale.Union(kept[nextKept].Area);
        (kept, keeping) = (keeping, kept);
        return stale;
    }

    /// <summary>Whether the shot's mesh of that index is in the layer, as <see cref="Follow"/> chose.</summary>
    public bool Covers(int item) => covers[item];

    /// <summary>Gives up the layer of a picture that has stopped moving, or that the player has left alone.</summary>
    /// <param name="inUse">
    /// The player is at the game. Left alone, the nursery is drawn a few times a second, and drawing its furniture where the
    /// children move then costs hardly more processor time than copying the layer, which holds 16 MB for a room of the game's
    /// size.
    /// </param>
    public void Rest(double paintedAt, bool inUse)
    {
        if (!inUse)
            movingSince = double.NaN;
        if (buffer is not null && (!inUse || Time.RealNow - paintedAt > Moving))
            Dispose();
    }

    public void Dispose()
    {
        buffer?.Dispose();
        buffer = null;
        kept.Clear();
    }

    private static bool Can(in ShotItem item) => item.BoneCount == 0 && item.Material.IsSolid;

    private static (Matrix4x4, Vector3, Color) ViewOf(Shot shot) => (shot.ViewProjection, shot.LightDirection, shot.Background);

    // Where a mesh's bones would begin in the list depends on the posed meshes before it, and these have none.
    private static int IndexOf(in ShotItem item, ReadOnlySpan<ShotItem> list, int from)
    {
        for (int i = from; i < list.Length; i++)
        {
            if ((item with { FirstBone = list[i].FirstBone }) == list[i])
                return i;
        }

        return -1;
    }

    private static int IndexOf(in ShotItem item, List<ShotItem> list, int from) => IndexOf(item, CollectionsMarshal.AsSpan(list), from);

    private void Keep(in ShotItem item, bool isKept)
    {
        covers.Add(isKept);
        if (isKept)
            keeping.Add(item);
    }
}
