/*
 * Builds the short acts a child performs, as Move values that a Puppet later samples as clips. Of
 * picks the acts for an age and hands them the resting pose from RestOf, so one act works sitting
 * or standing. Playing gives them a shared five-second frame: from rest into a pose by 0.6, held
 * until 3, back by 3.6, then still. The movement itself is a function laid over that held pose.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>What the children do in the nursery. Each age has its own way to sit or stand and plays the shared games from there.</summary>
internal static class ChildMoves
{
    /// <summary>
    /// Palms are placed for the standing child and travel with its body: 0.455 is just under the
    /// waist at 0.47, and Seated then lowers it by 0.32.
    /// </summary>
    private static readonly HandPose OnLap = HandPose.At(new(0.125f, 0.455f, 0.15f), new(-0.1f, -0.3f, 1), new(0, -1, -0.3f));
    private static readonly HandPose Hanging = HandPose.At(new(0.2f, 0.36f, 0.03f), new(0.4f, -1, 0.1f), new(-1, -0.3f, 0));
    private static readonly HandPose Raised =
        HandPose.At(new(0.31f, 0.73f, 0.1f), new(0.5f, 1, 0.1f), new(0, 0, 1)) with { Curl = 0, Elbow = new(0.5f, -1, -0.2f) };

    /// <summary>
    /// Has to follow OnLap, because static fields are set in the order they are written. Shift
    /// takes the hips from 0.38 to 0.06 but leaves the feet, so RestOf moves those too.
    /// </summary>
    private static readonly Pose Seated = new(OnLap, OnLap) { Shift = new(0, -0.32f, 0), Head = new(-6, 0, 0) };

    /// <summary>
    /// The toddler's ankles end at 0.06 - 0.14 = -0.08, below the level it stands on, so its legs
    /// hang from a raised seat.
    /// </summary>
    public static Pose RestOf(ChildAge age) => age switch
    {
        ChildAge.Baby => Seated.WithFeet(0.06f, 0, 0.3f),
        ChildAge.Toddler => Seated.WithFeet(0.01f, -0.14f, 0.2f),
        _ => new Pose(Hanging, Hanging) { Head = new(-6, 0, 0) },
    };

    public static Move[] Of(ChildAge age)
    {
        var rest = RestOf(age);
        return age switch
        {
            ChildAge.Baby => [Clap(rest), Rock(rest), Cheer(rest, hop: 0.012f)],
            ChildAge.Toddler => [Clap(rest), Wave(rest), SwingLegs(rest), Rock(rest)],
            _ => [Wave(rest), Cheer(rest, hop: 0.06f), Fly(rest), Clap(rest)],
        };
    }

    /// <summary>
    /// The motion fades in from 0.3 to 0.7 and out from 2.9 to 3.3, all within the time away from
    /// rest, so an act begins and ends exactly in the rest pose.
    /// </summary>
    private static Move Playing(Pose rest, Pose pose, Func<Pose, float, Pose> motion) =>
        Move.Through((0, rest), (0.6f, pose), (3, pose), (3.6f, rest), (5, rest)).With(0.3f, 3.3f, motion);

    private static Move Clap(Pose rest)
    {
        // At a wave of -1 the palm is at 0.06 - 0.062 = -0.002, the middle of the body, where the
        // hands meet. Left can stand for both because the rest poses also hold the hands alike.
        var apart = HandPose.At(new(0.06f, 0.575f, 0.2f), new(-0.1f, 0.6f, 1), new(-1, 0, 0)) with { Curl = 0.05f };
        return Playing(rest, rest.WithHands(apart) with { MouthOpen = 1 }, (pose, time) =>
            pose.WithHands(pose.Left.Moved(0.062f * Blend.Wave(time, 0.55f), 0, 0)));
    }

    private static Move Rock(Pose rest) => Playing(rest, rest with { EyesClosed = 1, MouthOpen = 0.5f }, (pose, time) =>
        pose with { Chest = new(0, 0, 9 * Blend.Wave(time, 1.5f)), Head = new(-6, 0, 9 * Blend.Wave(time - 0.2f, 1.5f)) });

    private static Move Wave(Pose rest) =>
        Playing(rest, rest with { Right = Raised, Head = new(-8, 0, -8), MouthOpen = 0.8f }, (pose, time) =>
        pose with { Right = pose.Right.Moved(0.035f * Blend.Wave(time, 0.55f), -0.025f * Blend.Wave(time, 0.55f), 0) });

    private static Move Cheer(Pose rest, float hop) => Playing(rest, rest.WithHands(Raised) with { MouthOpen = 1 }, (pose, time) =>
    {
        float bounce = Blend.Wave(time, 0.7f);
        // Shift leaves the feet behind, so they get their own lift, cut off at 0. With a hop of
        // 0.06, a bounce of 1 raises hips and feet by 0.084; a bounce of -1 sinks the hips by
        // 0.036 over planted feet.
        var (rise, lift) = (Vector3.UnitY * hop * (0.4f + bounce), Vector3.UnitY * hop * MathF.Max(0, 0.4f + bounce));
        var waving = pose.WithHands(pose.Left.Moved(0, 0.03f * bounce, 0));
        return waving with { Shift = pose.Shift + rise, LeftFoot = pose.LeftFoot + lift, RightFoot = pose.RightFoot + lift };
    });

    private static Move SwingLegs(Pose rest) => Playing(rest, rest with { Head = new(8, 0, 5) }, (pose, time) =>
    {
        var kick = new Vector3(0, 0.025f, 0.05f) * Blend.Wave(time, 0.9f);
        return pose with { LeftFoot = pose.LeftFoot + kick, RightFoot = pose.RightFoot - kick };
    });

    private static Move Fly(Pose rest)
    {
        var wing = HandPose.At(new(0.39f, 0.6f, 0), new(1, 0, 0), new(0, -1, 0)) with { Curl = 0, Elbow = new(0, -0.3f, -1) };
        return Playing(rest, rest.WithHands(wing) with { MouthOpen = 0.6f }, (pose, time) =>
            pose with { Hips = new(0, 18 * Blend.Wave(time, 1.5f), 0), Chest = new(4, 0, -13 * Blend.Wave(time, 1.5f)) });
    }
}
