/*
 * Composes a heroine's acting from the hand positions and the Rest pose in Stances. A typical move
 * strings poses together with Move.Through and lays a small repeating motion over them with
 * Move.With, which fades that motion in and out. Cradle and Spin instead wrap PoseAt, since their
 * motion must not pass through that blend. The results are made once and belong to no figure;
 * Move.For ties one to a Puppet.
 */
using Cradlewick.Scenes.Modelling;
using static Cradlewick.Scenes.People.Stances;

namespace Cradlewick.Scenes.People;

/// <summary>What a heroine does while she is left alone.</summary>
internal static class Idles
{
    /// <summary>
    /// These all start in Rest and stay in it for at least their last second, so they can follow
    /// one another in any order without a jump.
    /// </summary>
    public static IReadOnlyList<Move> All { get; } = [Stroke(), LookAround(), Wave(), EaseTheBack(), Hum(), FeelAKick()];

    /// <summary>She rocks the newborn in her arms, looking from it to the player and back.</summary>
    public static Move WithChild { get; } = Cradle();

    /// <summary>A twirl among sparkles, which opens a new pregnancy.</summary>
    public static Move Twirl { get; } = Spin();

    private static Move Stroke()
    {
        // The hands trade places: Rest has the left on top and the right beneath. Both keep their
        // Touch of 1, so the stroking palm stays on the belly whatever its size.
        var fond = Rest with { Right = AtopBelly.Moved(0.02f, -0.03f, 0), Left = UnderBelly, Head = new(13, -6, 6), EyesClosed = 1 };
        var glancing = fond with { Head = new(-2, -18, 8), EyesClosed = 0 };
        // The upward wave runs 0.4 seconds ahead of the sideways one, a quarter of 1.6, so the
        // palm goes round instead of sliding along a line.
        return Move.Through((0, Rest), (1.1f, fond), (4.6f, fond), (5.4f, glancing), (6.6f, Rest), (8, Rest)).With(1, 5.4f, (pose, time) =>
            pose with { Right = pose.Right.Moved(0.04f * Blend.Wave(time, 1.6f), 0.03f * Blend.Wave(time + 0.4f, 1.6f), 0) });
    }

    private static Move LookAround()
    {
        var easy = Rest with { Right = Hanging };
        // Swayed adds to the turns already there, so it comes after the with, which would
        // overwrite them. Here the head ends at (-5, 10, -4) and the chest at (0, 4, -2).
        var left = (easy with { Head = new(-5, 10, 0), Chest = new(0, 4, 0) }).Swayed(1);
        var right = (easy with { Head = new(-3, -36, 2), Chest = new(0, -8, 0) }).Swayed(-1);
        return Move.Through((0, Rest), (1.3f, left), (2.8f, left), (4.2f, right), (5.6f, right), (6.8f, Rest), (8, Rest));
    }

    private static Move Wave()
    {
        var raised = HandPose.At(new(0.35f, 1.19f, 0.15f), new(0.25f, 1, 0.1f), new(0.3f, 0, 1)) with
        {
            Curl = 0,
            Elbow = new(0.5f, -1, -0.1f),
        };
        var greeting = (Rest with { Right = raised, Head = new(-2, -18, -3), Chest = new(0, -6, 0), MouthOpen = 0.8f }).Swayed(0.7f);
        // The swing sets in at 1.6, before the hand is up at 1.9, and has faded by 4.2, when the
        // hand is already sinking, so the arm does not stop between stages.
        return Move.Through((0, Rest), (1, Rest), (1.9f, greeting), (4, greeting), (5, Rest), (7.5f, Rest)).With(1.6f, 4.2f, (pose, time) =>
        {
            float swing = Blend.Wave(time, 0.62f);
            var hand = pose.Right.Moved(0.035f * swing, 0, 0);
            // Multiplying from the left tilts the hand about the figure's z axis, not about the
            // hand's own.
            return pose with { Right = hand with { Rotation = Transform.Euler(0, 0, -22 * swing) * hand.Rotation } };
        });
    }

    private static Move EaseTheBack()
    {
        var braced = Rest.WithHands(OnHip);
        var arched = braced with { Shift = new(0, 0, 0.02f), Chest = new(-9, 0, 0), Head = new(-9, -6, 0), EyesClosed = 1 };
        return Move.Through(
            (0, Rest), (1.1f, braced), (2.2f, arched), (3.1f, arched with { MouthOpen = 0.4f }), (4.2f, braced.Swayed(1.2f)),
            (5.4f, braced.Swayed(-1.2f)), (6.6f, Rest), (8, Rest));
    }

    private static Move Hum()
    {
        var dreamy = Rest.WithHands(UnderBelly) with { Head = new(5, -10, 0), EyesClosed = 1, MouthOpen = 0.15f };
        return Move.Through((0, Rest), (1, dreamy), (5.4f, dreamy), (6.4f, Rest), (8, Rest))
            .With(0.6f, 6, (pose, time) => pose.Swayed(1.3f * Blend.Wave(time, 2.6f)));
    }

    private static Move FeelAKick()
    {
        var startled = Rest.WithHands(UnderBelly.Moved(0.02f, 0.06f, 0)) with
        {
            Chest = new(-4, 0, 0),
            Head = new(13, -4, 0),
            MouthOpen = 0.5f,
        };
        // The lean is cleared because the shaking below replaces Chest outright; its fade from 3.4
        // to 3.8 also covers what is left of the startled lean.
        var laughing = startled with { Chest = default, Head = new(-4, -16, 8), MouthOpen = 1, EyesClosed = 1 };
        return Move.Through(
            (0, Rest), (1.2f, Rest), (1.55f, startled), (3, startled), (3.7f, laughing), (5, laughing), (6, Rest), (7, Rest))
            .With(3.4f, 5.2f, (pose, time) => pose with { Chest = new(2 * Blend.Wave(time, 0.35f), 0, 0) });
    }

    private static Move Cradle()
    {
        var beneath = HandPose.At(new(0.045f, 0.968f, 0.215f), new(-1, -0.05f, 0.3f), new(0, 1, -0.5f)) with { Elbow = new(1, -0.7f, 0) };
        var around = HandPose.At(new(0.095f, 0.985f, 0.238f), new(-1, 0.25f, 0.45f), new(-0.3f, 0.3f, -1)) with { Elbow = beneath.Elbow };
        var gazing = new Pose(beneath, around) { Head = new(9, 8, -9), Chest = new(-3, 0, 0), EyesClosed = 1 };
        var proud = gazing with { Head = new(0, -16, -4), EyesClosed = 0, MouthOpen = 0.5f };
        // Begins and ends in gazing instead of Rest, since her arms are full.
        var looking = Move.Through((0, gazing), (3.6f, gazing), (4.6f, proud), (8, proud), (9, gazing));
        // The rocking runs undimmed from start to end, which With would not allow. Nine seconds
        // hold three spans of 3, so the last moment matches the first. The lambda asks looking,
        // the move before the change, and so does not call itself.
        return looking with
        {
            PoseAt = time =>
                (looking.PoseAt(time) with { Hips = new(0, 6 * Blend.Wave(time, 3) - 8, 0) }).Swayed(0.7f * Blend.Wave(time, 3)),
        };
    }

    private static Move Spin()
    {
        var wide = HandPose.At(new(0.47f, 0.86f, 0.04f), new(1, -0.25f, 0), new(-0.2f, -1, 0)) with { Curl = 0, Elbow = new(0, -0.5f, -1) };
        var flying = Rest.WithHands(wide) with { Head = new(-7, 0, 6), EyesClosed = 1, MouthOpen = 1 };
        var dancing = Move.Through((0, Rest), (0.5f, flying), (1.7f, flying), (2.4f, Rest with { MouthOpen = 0.7f }), (3.2f, Rest));
        // The turn cannot be written into the keys: Pose.Lerp takes the shortest way round, and
        // from 0 to 360 that is no turn at all. For the same reason, blending out of the final 360
        // does not spin her back.
        return (dancing with { PoseAt = time => dancing.PoseAt(time) with { Twirl = 360 * Blend.Step(0.2f, 2, time) } })
            .Holding(PropKind.Sparkles, 0, 2.5f);
    }
}
