namespace Cradlewick.Scenes.People;

/// <summary>
/// A figure's attitude at one moment. Turns are Euler angles in degrees: x nods, y turns to its left, z leans to its right.
/// </summary>
internal readonly record struct Pose(HandPose Left, HandPose Right)
{
    /// <summary>How far the hips have moved from where they stand; the feet stay behind.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>How far the foot has moved, with x pointing outwards.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>Degrees that the whole figure has turned on the spot.</summary>
    public float Twirl { get; init; }

    public float EyesClosed { get; init; }

    public float MouthOpen { get; init; }

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(HandPose.Lerp(from.Left, to.Left, t), HandPose.Lerp(from.Right, to.Right, t))
        {
            Shift = Vector3.Lerp(from.Shift, to.Shift, t),
            Hips = Vector3.Lerp(from.Hips, to.Hips, t),
            Chest = Vector3.Lerp(from.Chest, to.Chest, t),
            Head = Vector3.Lerp(from.Head, to.Head, t),
            LeftFoot = Vector3.Lerp(from.LeftFoot, to.LeftFoot, t),
            RightFoot = Vector3.Lerp(from.RightFoot, to.RightFoot, t),
            Twirl = from.Twirl + MathF.IEEERemainder(to.Twirl - from.Twirl, 360) * t,
            EyesClosed = float.Lerp(from.EyesClosed, to.EyesClosed, t),
            MouthOpen = float.Lerp(from.MouthOpen, to.MouthOpen, t),
        };

    public Pose WithHands(HandPose both) => this with { Left = both, Right = both };

    public Pose WithFeet(float x, float y, float z) => this with { LeftFoot = new(x, y, z), RightFoot = new(x, y, z) };

    /// <summary>The pose with its weight on one leg: the left at 1, the right at -1.</summary>
    public Pose Swayed(float side) => this with
    {
        Shift = Shift + new Vector3(0.022f * side, -0.004f * side * side, 0),
        Hips = Hips + new Vector3(0, 0, 3 * side),
        Chest = Chest + new Vector3(0, 0, -2 * side),
        Head = Head + new Vector3(0, 0, -4 * side),
    };

    /// <summary>The same attitude with left and right exchanged.</summary>
    public Pose Mirrored() => this with
    {
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Shift = Shift.OnSide(-1),
        Hips = -Hips.OnSide(-1),
        Chest = -Chest.OnSide(-1),
        Head = -Head.OnSide(-1),
    };
}
