using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>
/// A figure's bones, all children of one object. It puts them where a <see cref="Pose"/> asks, solving arms and legs backwards.
/// </summary>
internal sealed class Skeleton
{
    public const int Left = 1;
    public const int Right = -1;

    /// <summary>From the wrist to the middle of the palm's skin, for a hand of size 1.</summary>
    public static readonly Vector3 PalmOffset = new(-0.013f, -0.045f, 0);

    private const int BonesOfASide = Bone.Skirt - Bone.Head;

    private readonly Transform[] bones = new Transform[(int)Bone.UpperArm + 2 * BonesOfASide];
    private readonly Matrix4x4[] bindPoses;
    private readonly Girth? girth;

    /// <param name="girth">The trunk that the hands must stay out of.</param>
    public Skeleton(Physique physique, Girth? girth = null)
    {
        Physique = physique;
        this.girth = girth;
        bindPoses = new Matrix4x4[bones.Length];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            foreach (int side in bone <= Bone.Head ? [Left] : new[] { Left, Right })
            {
                var joint = physique.Joint(bone).OnSide(side);
                string name = bone <= Bone.Head ? $"{bone}" : $"{(side == Left ? "Left" : "Right")}{bone}";
                Root.With(bones[IndexOf(bone, side)] = new SceneObject(name).Transform.At(joint));
                bindPoses[IndexOf(bone, side)] = Matrix4x4.CreateTranslation(-joint);
            }
        }
    }

    public SceneObject Root { get; } = new("Skeleton");

    public Physique Physique { get; }

    public Transform this[Bone bone, int side = Left] => bones[IndexOf(bone, side)];

    public static int IndexOf(Bone bone, int side = Left) => (int)bone + (bone > Bone.Head && side == Right ? BonesOfASide : 0);

    /// <summary>A new object that shows the mesh bent by these bones.</summary>
    public SkinnedMeshRenderer Wear(string name, Mesh mesh) =>
        new SceneObject(name).Add(new SkinnedMeshRenderer(mesh) { Bones = bones, BindPoses = bindPoses, RootBone = this[Bone.Hips] });

    /// <summary>Fixes something to a bone, with its origin at a point of the figure as modelled.</summary>
    public T Attach<T>(T node, Bone bone, Vector3 point, int side = Left)
        where T : ISceneNode
    {
        this[bone, side].With(node.At((point - Physique.Joint(bone)).OnSide(side)));
        return node;
    }

    public void Assume(in Pose pose, float belly)
    {
        Root.Transform.LocalRotation = Transform.Euler(0, pose.Twirl, 0);
        var hips = Turns.Euler(pose.Hips);
        var chest = hips * Turns.Euler(pose.Chest);
        Place(Bone.Hips, Left, Physique.Joint(Bone.Hips) + pose.Shift, hips);
        Place(Bone.Chest, Left, Carried(Bone.Hips, Physique.Joint(Bone.Chest)), chest);
        Place(Bone.Head, Left, Carried(Bone.Chest, Physique.Joint(Bone.Head)), chest * Turns.Euler(pose.Head));
        PlaceArm(Left, pose.Left, belly);
        PlaceArm(Right, pose.Right, belly);
        PlaceLeg(Left, pose.LeftFoot);
        PlaceLeg(Right, pose.RightFoot);
    }

    /// <summary>
    /// The middle joint and the end of a limb that reaches for <paramref name="target"/> and bends towards <paramref name="bend"/>.
    /// </summary>
    private static (Vector3 Middle, Vector3 End, Vector3 Hinge) Reach(Vector3 root, float upper, float lower, Vector3 target, Vector3 bend)
    {
        var direction = Vector3.Normalize(target - root);
        float span = Math.Clamp(Vector3.Distance(root, target), (upper + lower) * 0.2f, (upper + lower) * 0.999f);
        float along = (span * span + upper * upper - lower * lower) / (2 * span);
        var hinge = Vector3.Normalize(Vector3.Cross(direction, bend));
        var middle = root + direction * along + Vector3.Cross(hinge, direction) * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        return (middle, root + direction * span, hinge);
    }

    private void PlaceArm(int side, HandPose hand, float belly)
    {
        var chest = this[Bone.Chest].LocalRotation;
        var palm = Carried(Bone.Chest, hand.Palm.OnSide(side));
        var turn = chest * hand.Rotation.OnSide(side);
        if (girth is not null)
            (palm, turn) = KeptOnTrunk(girth, palm, turn, hand.Touch, side, belly);

        var shoulder = Carried(Bone.Chest, Physique.Shoulder.OnSide(side));
        var target = palm - turn.Apply(PalmOffset.OnSide(side) * Physique.HandSize);
        var (elbow, wrist, hinge) = Reach(shoulder, Physique.UpperArm, Physique.Forearm, target, chest.Apply(hand.Elbow.OnSide(side)));
        var (upper, lower) = (Turns.Aligning(hinge, shoulder - elbow), Turns.Aligning(hinge, elbow - wrist));
        // The forearm takes half of the hand's twist, so that the wrist is not wrung.
        var twisted = Turns.Between(turn.Apply(Vector3.UnitY), lower.Apply(Vector3.UnitY)) * turn;
        Place(Bone.UpperArm, side, shoulder, upper);
        Place(Bone.Elbow, side, elbow, Quaternion.Slerp(upper, lower, 0.5f));
        Place(Bone.Forearm, side, elbow, Quaternion.Slerp(lower, twisted, 0.45f));
        Place(Bone.Hand, side, wrist, turn);

        var curl = Transform.Euler(0, 0, -side * 75 * hand.Curl);
        Place(Bone.Fingers, side, Carried(Bone.Hand, Physique.Joint(Bone.Fingers).OnSide(side), side), turn * curl);
        Place(Bone.Fingertips, side, Carried(Bone.Fingers, Physique.Joint(Bone.Fingertips).OnSide(side), side), turn * curl * curl);
    }

    // A palm that would sink into the trunk slides over it; one that is meant to touch is drawn onto it and laid flat.
    private (Vector3 Palm, Quaternion Turn) KeptOnTrunk(Girth trunk, Vector3 palm, Quaternion turn, float touch, int side, float belly)
    {
        var fromHips = Uncarried(Bone.Hips, palm);
        float share = Physique.ChestShare(fromHips.Y);
        var (outwards, gap, normal) = trunk.Beside(Vector3.Lerp(fromHips, Uncarried(Bone.Chest, palm), share), belly);
        var frame = Quaternion.Slerp(this[Bone.Hips].LocalRotation, this[Bone.Chest].LocalRotation, share);
        float wanted = float.Lerp(MathF.Max(gap, 0.025f), 0.006f, touch);
        var flat = Turns.Between(turn.Apply(Vector3.UnitX * side), frame.Apply(normal)) * turn;
        return (palm + frame.Apply(outwards) * (wanted - gap), Quaternion.Slerp(turn, flat, touch));
    }

    private void PlaceLeg(int side, Vector3 step)
    {
        var hip = Carried(Bone.Hips, Physique.Hip.OnSide(side));
        var target = (Physique.Joint(Bone.Foot) + step).OnSide(side);
        float thigh = Physique.Hip.Y - Physique.KneeHeight, shin = Physique.KneeHeight - Physique.AnkleHeight;
        float toesOut = 0.1f + step.X * 4;
        var (knee, ankle, hinge) = Reach(hip, thigh, shin, target, new Vector3(toesOut * side, MathF.Max(0, step.Z * 8), 1));
        var lower = Turns.Aligning(-hinge, knee - ankle);
        Place(Bone.Thigh, side, hip, Turns.Aligning(-hinge, hip - knee));
        Place(Bone.Shin, side, knee, lower);
        Place(Bone.Skirt, side, knee, this[Bone.Hips].LocalRotation);

        // A foot lies flat on the floor and hangs from the shin once it is lifted.
        var planted = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan(toesOut) * side);
        Place(Bone.Foot, side, ankle,
            Quaternion.Slerp(planted, lower, Blend.Step(0, 0.08f, MathF.Abs(step.Y) + MathF.Max(0, step.Z - 0.1f))));
    }

    private Vector3 Carried(Bone bone, Vector3 point, int side = Left) =>
        this[bone, side].LocalPosition + this[bone, side].LocalRotation.Apply(point - Physique.Joint(bone).OnSide(side));

    private Vector3 Uncarried(Bone bone, Vector3 point) =>
        Physique.Joint(bone) + Quaternion.Conjugate(this[bone].LocalRotation).Apply(point - this[bone].LocalPosition);

    private void Place(Bone bone, int side, Vector3 position, Quaternion rotation) =>
        (this[bone, side].LocalPosition, this[bone, side].LocalRotation) = (position, rotation);
}
