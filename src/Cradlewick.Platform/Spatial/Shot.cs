using System.Runtime.InteropServices;

namespace Cradlewick.Platform.Spatial;

/// <summary>One mesh of a <see cref="Shot"/>. Its bones, if any, are <see cref="Shot.BonesOf"/> it.</summary>
public readonly record struct ShotItem(MeshData Mesh, Material Material, Matrix4x4 ToWorld, float Morph, int FirstBone, int BoneCount)
{
    /// <summary>The part of the picture that it can reach, in shares from the top-left corner.</summary>
    public Rect Area { get; init; }
}

/// <summary>All that a camera sees at one moment, in drawing order.</summary>
public sealed class Shot
{
    /// <summary>All of a picture, in shares.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    // Areas are drawn apart while that saves more than a fiftieth of the picture, and there are at most a few of them.
    private const float ApartAllowance = 0.02f;
    private const int MostApart = 4;

    // A turn of the light, as the camera sees it, that changes no shade by as much as a step of colour.
    private const float UnseenLightTurn = 0.001f;

    private readonly List<ShotItem> items = [];
    private readonly List<(float Distance, int Sequence, ShotItem Item)> clearItems = [];
    private readonly List<Matrix4x4> bones = [];

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 LightDirection { get; private set; }

    /// <summary>The way to the light as the camera sees it, which is all that the shading takes from the light and the camera.</summary>
    private Vector3 SeenLight { get; set; }

    public Color Background { get; private set; }

    /// <summary>The shot can be drawn, but a <see cref="Latecomer"/> is still to appear in it.</summary>
    public bool LacksLatecomers { get; private set; }

    public ReadOnlySpan<ShotItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Records the camera's view and starts building the meshes in it. False while some are still being built.</summary>
    /// <param name="pixelsHigh">The height of the picture that the shot is for.</param>
    public bool Take(Camera camera, int pixelsHigh = int.MaxValue)
    {
        camera.PixelsHigh = pixelsHigh;
        (ViewProjection, Eye, Background) = (camera.ViewProjection, camera.Transform.Position, camera.Background);
        LightDirection = Vector3.Normalize(camera.LightDirection);
        SeenLight = Vector3.Transform(LightDirection, Quaternion.Conjugate(camera.Transform.Rotation));
        items.Clear();
        clearItems.Clear();
        bones.Clear();

        bool isComplete = true;
        foreach (var renderer in MeshRenderer.Running)
        {
            if (!camera.Sees(renderer.SceneObject) || Latecomer.Hides(renderer.SceneObject))
                continue;
            if (camera.ShapeOf(renderer).Request() is { } mesh)
                Add(renderer, mesh);
            else
                isComplete = false;
        }

        // Latecomers are asked for last, so that they do not hold up the workers.
        LacksLatecomers = false;
        foreach (var latecomer in Latecomer.Awaited)
        {
            if (!isComplete || !camera.Sees(latecomer.SceneObject))
                continue;
            if (latecomer.TryArrive())
                return Take(camera, pixelsHigh);
            LacksLatecomers = true;
        }

        clearItems.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Sequence - b.Sequence);
        foreach (var clear in clearItems)
            items.Add(clear.Item);

        if (isComplete && camera.Upcoming.TryPeek(out var next) && next.Request(Urgency.Likely) is not null)
            camera.Upcoming.Dequeue();
        return isComplete;
    }

    /// <summary>The part of the picture in which this shot can differ from another; empty when the two give the same picture.</summary>
    /// <param name="apart">When given, receives that part as a few areas, so that changes far from each other are drawn apart.</param>
    public Rect DifferenceFrom(Shot other, List<Rect>? apart = null)
    {
        apart?.Clear();
        if (Background != other.Background)
        {
            apart?.Add(Whole);
            return Whole;
        }

        Rect difference = default;
        if ((ViewProjection, LightDirection) != (other.ViewProjection, other.LightDirection))
        {
            // Seen from elsewhere or in another light every mesh may look different, but where none of them reaches, both shots
            // show the background alone: a camera turning round a piece of furniture redraws the piece, not the empty space.
            foreach (var item in items)
                Add(item.Area);
            foreach (var item in other.items)
                Add(item.Area);
            return difference;
        }

        if (items.Count != other.items.Count)
        {
            // Meshes came or went, as when another heroine's children and furniture are shown. The rest keep their order, so the
            // two lists are walked side by side, and a mesh that the other shot does not hold at that point came or went.
            int i = 0, j = 0;
            while (i < items.Count || j < other.items.Count)
            {
                if (i < items.Count && j < other.items.Count && IsSame(i, other, j))
                    (i, j) = (i + 1, j + 1);
                else if (j < other.items.Count && (i == items.Count || other.Holds(items[i], bones, from: j + 1)))
                    Add(other.items[j++].Area);
                else
                    Add(items[i++].Area);
            }

            return difference;
        }

        for (int i = 0; i < items.Count; i++)
        {
            if (!IsSame(i, other, i))
                Add(items[i].Area.Union(other.items[i].Area));
        }

        return difference;

        void Add(Rect area)
        {
            difference = difference.Union(area);
            if (apart is not null)
                Rect.Gather(apart, area, ApartAllowance, MostApart);
        }
    }

    /// <summary>
    /// How far any point moves across a picture of that size, in pixels, from the other shot to this one; infinite when they differ in
    /// more than the poses and morphs of the same meshes and the camera's place. A camera that moves with what it sees, light and
    /// all, sees nothing move.
    /// </summary>
    /// <param name="morphsOnly">Counts only what the morphs move, as though every mesh and the camera kept the pose of this shot.</param>
    public float MovementFrom(Shot other, Vector2 pixels, bool morphsOnly = false)
    {
        bool isSameView = (ViewProjection, LightDirection) == (other.ViewProjection, other.LightDirection);
        if (Background != other.Background || items.Count != other.items.Count
            || (!isSameView && Vector3.Distance(SeenLight, other.SeenLight) >= UnseenLightTurn))
            return float.PositiveInfinity;

        var viewBefore = morphsOnly ? ViewProjection : other.ViewProjection;
        float most = 0;
        for (int i = 0; i < items.Count && most < float.PositiveInfinity; i++)
        {
            var (now, then) = (items[i], other.items[i]);
            if (isSameView && IsSame(i, other, i))
                continue;
            if ((now with { ToWorld = then.ToWorld, Morph = then.Morph, FirstBone = then.FirstBone, Area = then.Area }) != then)
                return float.PositiveInfinity;

            var (world, worldBefore) = (now.ToWorld, then.ToWorld);
            var posed = now.BoneCount > 0 ? BonesOf(now) : new ReadOnlySpan<Matrix4x4>(in world);
            var posedBefore = morphsOnly ? posed
                : then.BoneCount > 0 ? other.BonesOf(then) : new ReadOnlySpan<Matrix4x4>(in worldBefore);
            float morph = now.Mesh.Morph is null ? 0 : now.Morph - then.Morph;
            most = MathF.Max(most, MeshExtents.Movement(now.Mesh, posed, posedBefore, morph, ViewProjection, viewBefore, pixels));
        }

        return most;
    }

    /// <summary>Some mesh of the same view is morphed differently in the other shot.</summary>
    public bool MorphsDifferFrom(Shot other)
    {
        if (items.Count != other.items.Count)
            return false;
        for (int i = 0; i < items.Count; i++)
        {
            if (MathF.Abs(items[i].Morph - other.items[i].Morph) > 0.001f)
                return true;
        }

        return false;
    }

    private bool IsSame(int item, Shot other, int otherItem) => IsSame(items[item], other.items[otherItem], other.bones);

    // The same mesh in the same pose; where its bones are kept in the list does not matter.
    private bool IsSame(in ShotItem item, in ShotItem other, List<Matrix4x4> otherBones) =>
        (item with { FirstBone = other.FirstBone }) == other
        && BonesOf(item).SequenceEqual(CollectionsMarshal.AsSpan(otherBones).Slice(other.FirstBone, other.BoneCount));

    // Whether an item of another shot, posed by that shot's bones, is among this one's from that index on.
    private bool Holds(in ShotItem item, List<Matrix4x4> itsBones, int from)
    {
        for (int k = from; k < items.Count; k++)
        {
            if (IsSame(items[k], item, itsBones))
                return true;
        }

        return false;
    }

    /// <summary>From the space a skinned mesh was modelled in to the world, a matrix for each bone.</summary>
    public ReadOnlySpan<Matrix4x4> BonesOf(in ShotItem item) => CollectionsMarshal.AsSpan(bones).Slice(item.FirstBone, item.BoneCount);

    private void Add(MeshRenderer renderer, MeshData mesh)
    {
        int firstBone = bones.Count;
        if (renderer is SkinnedMeshRenderer skinned && mesh.Skin is not null)
        {
            for (int i = 0; i < Math.Min(skinned.Bones.Count, skinned.BindPoses.Count); i++)
                bones.Add(skinned.BindPoses[i] * skinned.Bones[i].LocalToWorld);
        }

        var item = new ShotItem(
            mesh, renderer.Material, renderer.Transform.LocalToWorld, renderer.Morph, firstBone, bones.Count - firstBone);
        item = item with { Area = MeshExtents.AreaOf(mesh, item.BoneCount > 0 ? BonesOf(item) : [item.ToWorld], ViewProjection) };
        if (item.Material.IsSolid)
            items.Add(item);
        else
            clearItems.Add((Vector3.DistanceSquared(Eye, item.ToWorld.Translation), clearItems.Count, item));
    }
}
