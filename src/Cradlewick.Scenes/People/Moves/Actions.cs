/*
 * Describes each upgrade's performance as a move: poses at given times, which start and end at
 * Rest, plus changes laid over a stretch of time and props shown for a while. For turns the name
 * of an upgrade into an animation, and All holds the move for that animation, which is bound to a
 * heroine's puppet when her animator is taught. The poses are records, so each step copies an
 * earlier one and names only what differs. Both hands are written with x pointing outwards on
 * their own side, so one HandPose can serve left and right.
 */
using Cradlewick.Scenes.Modelling;
using static Cradlewick.Game.Heroines.AnimatorBehaviour;
using static Cradlewick.Scenes.People.Stances;

namespace Cradlewick.Scenes.People;

/// <summary>How a heroine acts out an upgrade.</summary>
internal static class Actions
{
    /// <summary>
    /// The left hand holds something out in front of the chest. This and the next two poses must
    /// stay above All, whose initialiser runs the methods that read them.
    /// </summary>
    private static readonly HandPose Offered = HandPose.Gripping(new(0.15f, 1.08f, 0.27f), new(-0.3f, 0.1f, 1), new(-1, 0, -0.3f));
    private static readonly Pose Eyeing = Rest with { Left = Offered, Head = new(6, 4, -3) };
    private static readonly Pose Savouring = Eyeing with { Head = new(-2, -12, 7), EyesClosed = 1 };

    /// <summary>
    /// Built once and shared by the heroines. An animation without an entry here is not taught to
    /// their animators.
    /// </summary>
    public static IReadOnlyDictionary<SpecialAnimation, Move> All { get; } = new Dictionary<SpecialAnimation, Move>
    {
        [SpecialAnimation.EatApple] = EatApple(),
        [SpecialAnimation.DrinkWater] = Drink(),
        [SpecialAnimation.EatVitamins] = TakeVitamin(),
        [SpecialAnimation.Exercise1] = LiftWeights(),
        [SpecialAnimation.Exercise2] = BendSideways(),
        [SpecialAnimation.Exercise3] = SquatAndStroke(),
        [SpecialAnimation.Sleep] = Doze(),
        [SpecialAnimation.Read] = Read(),
        [SpecialAnimation.Music] = Listen(),
        [SpecialAnimation.Laptop] = Type(),
    };

    /// <summary>
    /// Names must match exactly. An unknown one gives None, which has no entry in All, so check for
    /// it before a lookup there.
    /// </summary>
    public static SpecialAnimation For(string upgradeName) => upgradeName switch
    {
        "food" => SpecialAnimation.EatApple,
        "drinks" => SpecialAnimation.DrinkWater,
        "vitamin" => SpecialAnimation.EatVitamins,
        "exercise" => SpecialAnimation.Exercise1,
        "walking" or "meditation" => SpecialAnimation.Exercise2,
        "swimming" => SpecialAnimation.Exercise3,
        "sleep" => SpecialAnimation.Sleep,
        "reading" => SpecialAnimation.Read,
        "music" => SpecialAnimation.Music,
        "watching" or "partner" => SpecialAnimation.Laptop,
        _ => SpecialAnimation.None,
    };

    private static Move EatApple()
    {
        var atLips = HandPose.Gripping(new(0.015f, 1.214f, 0.202f), new(-0.5f, 0.6f, 0.55f), new(-0.75f, 0, -0.65f));
        var biting = Rest with { Left = atLips, Head = new(3, -2, 0), MouthOpen = 1 };
        // She bites at 1.5 and has closed her mouth by 1.9, before the chewing below begins.
        return Move.Through(
                (0, Rest), (0.6f, Eyeing), (0.9f, Eyeing), (1.5f, biting), (1.9f, biting with { MouthOpen = 0, EyesClosed = 1 }),
                (2.5f, Savouring), (3.7f, Savouring), (4.4f, Rest))
            .With(2, 3.9f, (pose, time) => pose with { MouthOpen = 0.16f + 0.16f * Blend.Wave(time, 0.36f) })
            .Holding(PropKind.Apple, 0.3f, 3.7f);
    }

    private static Move Drink()
    {
        var atLips = HandPose.Gripping(new(0, 1.188f, 0.22f), new(-0.2f, 0.42f, 0.9f), new(-1, 0, -0.2f));
        // The hand rises by 0.07 and points more steeply upwards while the head leans back by 12,
        // so that the glass tips and stays at the mouth.
        var tipped = HandPose.Gripping(new(0, 1.258f, 0.228f), new(-0.15f, 0.87f, 0.5f), new(-1, 0, -0.15f));
        var drinking = Rest with { Left = tipped, Head = new(-12, 0, 0), EyesClosed = 1, MouthOpen = 0.25f };
        return Move.Through(
                (0, Rest), (0.6f, Eyeing), (0.8f, Eyeing), (1.4f, Rest with { Left = atLips, Head = default, MouthOpen = 0.3f }),
                (2, drinking), (2.8f, drinking), (3.5f, Savouring with { MouthOpen = 0.7f }), (3.9f, Savouring), (4.5f, Rest))
            .Holding(PropKind.Glass, 0.3f, 3.9f);
    }

    private static Move TakeVitamin()
    {
        var open = HandPose.At(new(0.075f, 1.02f, 0.27f), new(-0.5f, 0, 1), new(-0.2f, 1, 0)) with { Elbow = Offered.Elbow };
        // The palm turns down above the open right hand, 0.1 higher, so the bottle is upside down.
        var pouring = HandPose.Gripping(new(0.025f, 1.12f, 0.27f), new(-0.1f, 0.1f, 1), new(-0.2f, -1, 0)) with
        {
            Elbow = new(1, -0.6f, 0),
        };
        var atLips = HandPose.At(new(0.03f, 1.205f, 0.2f), new(-0.5f, 0.8f, 0), new(0, 0.3f, -1)) with { Elbow = Offered.Elbow };
        var ready = new Pose(Offered, open) { Head = new(9, -4, 0) };
        var swallowing = ready with { Right = atLips, Head = new(-5, -2, 0), MouthOpen = 1 };
        return Move.Through(
                (0, Rest), (0.6f, ready), (1.1f, ready with { Left = pouring }), (1.7f, ready with { Left = pouring }), (2.1f, ready),
                (2.7f, swallowing), (3, swallowing with { MouthOpen = 0 }), (3.7f, Savouring), (4.1f, Savouring), (4.7f, Rest))
            .With(0.9f, 1.9f, (pose, time) => pose with { Left = pose.Left.Moved(0, 0.012f * Blend.Wave(time, 0.24f), 0) })
            .Holding(PropKind.Bottle, 0.3f, 4.1f)
            .Holding(PropKind.Pill, 1.4f, 2.8f);
    }

    private static Move LiftWeights()
    {
        var ready = Rest.WithHands(Curl(0)).WithFeet(0.03f, 0, 0) with { Head = new(0, -10, 0), MouthOpen = 0.3f };
        return Move.Through((0, Rest), (0.6f, ready), (4.2f, ready), (4.8f, Rest))
            .With(0.4f, 4.4f, (pose, time) => pose.Swayed(0.5f * Blend.Wave(time, 1.6f)) with
            {
                Left = Curl(Blend.Wave(time, 1.6f)),
                Right = Curl(-Blend.Wave(time, 1.6f)),
            })
            .Holding(PropKind.Dumbbells, 0.35f, 4.3f);

        static HandPose Curl(float height)
        {
            // A height of -1, 0 or 1 gives 20, 78 or 136 degrees. With y as -cos and z as sin, the
            // forearm points down, almost level to the front, or up.
            var arc = Outline.Polar(78 + 58 * height, 1);
            var forearm = new Vector3(0.34f, -arc.X, arc.Y);
            // The hand circles a fixed elbow point, from about 0.68 high at the bottom to 1.06 at
            // the top. The palm's direction is square to the forearm at each angle, so it faces
            // the shoulder at the top.
            var hand = HandPose.At(new Vector3(0.19f, 0.895f, 0.02f) + forearm * 0.225f, forearm, new(0, arc.Y, arc.X));
            return hand with { Curl = 1, Elbow = new(0.25f, -1, -0.7f) };
        }
    }

    private static Move BendSideways()
    {
        var level = HandPose.At(new(0.5f, 1.08f, 0.1f), new(1, 0.3f, 0.2f), new(0, 0, 1)) with
        {
            Curl = 0.05f,
            Elbow = new(0.2f, -1, -0.6f),
        };
        var high = HandPose.At(new(0.39f, 1.45f, 0.12f), new(-0.1f, 1, 0.1f), new(-0.7f, 0, 0.7f)) with { Elbow = new(1, -0.6f, 0) };
        var wide = Rest.WithHands(level).WithFeet(0.045f, 0, 0) with { Shift = new(0, -0.006f, 0), Head = new(0, -8, 0) };
        var bent = wide with
        {
            Left = high,
            Right = OnHip,
            Shift = new(0.03f, -0.012f, 0),
            Hips = new(0, 0, 4),
            Chest = new(0, 0, 14),
            Head = new(-3, 0, 9),
            EyesClosed = 1,
        };
        // The second half is the first one mirrored. Passing through the wide pose between them
        // lets the raised arm and the one on the hip swap places at the sides.
        return Move.Through(
            (0, Rest), (0.6f, wide), (1.4f, bent), (1.9f, bent), (2.6f, wide), (3.4f, bent.Mirrored()), (3.9f, bent.Mirrored()),
            (4.6f, wide), (5.3f, Rest));
    }

    private static Move SquatAndStroke()
    {
        var elbow = new Vector3(1, -0.8f, -0.2f);
        var gathered = HandPose.At(new(0.012f, 1.06f, 0.22f), new(-0.1f, 0.8f, 0.7f), new(-1, 0, 0)) with { Curl = 0, Elbow = elbow };
        var ahead = HandPose.At(new(0.06f, 1.08f, 0.42f), new(-0.1f, 0, 1), new(-0.2f, -1, 0)) with { Curl = 0, Elbow = elbow };
        var apart = HandPose.At(new(0.48f, 1.06f, 0.22f), new(1, 0, 0.6f), new(0.2f, -1, -0.3f)) with { Elbow = new(0.3f, -1, -0.8f) };
        var up = Rest.WithHands(gathered).WithFeet(0.045f, 0, 0) with { Shift = new(0, -0.008f, 0), Head = new(0, -10, 0) };
        var sinking = up.WithHands(ahead) with { Shift = new(0, -0.022f, -0.015f), Hips = new(3, 0, 0) };
        // The body moves back as it sinks, which keeps the weight over the feet in the squat.
        var down = up.WithHands(apart) with
        {
            Shift = new(0, -0.06f, -0.045f),
            Hips = new(6, 0, 0),
            Head = new(-8, -10, 0),
            MouthOpen = 0.5f,
        };
        // Two equal rounds of 1.9 seconds: arms gathered, stretched ahead while she sinks, swept
        // apart at the lowest point, gathered again as she rises. Shift the keys of both rounds
        // together to keep the rhythm.
        return Move.Through(
            (0, Rest), (0.6f, up), (1.1f, sinking), (1.8f, down), (2.5f, up), (3, sinking), (3.7f, down), (4.4f, up), (5, Rest));
    }

    private static Move Doze()
    {
        var hug = HandPose.At(new(0.095f, 1.07f, 0.258f), new(-1, 0.35f, 0.3f), new(-0.3f, 0, -1)) with { Elbow = new(1, -0.7f, 0) };
        // The right hand lies 0.03 lower than the left, so the two don't meet at one height on the
        // pillow.
        var yawning = new Pose(hug, hug.Moved(0, -0.03f, 0))
        {
            Head = new(-12, -8, 0),
            Chest = new(-4, 0, 0),
            EyesClosed = 1,
            MouthOpen = 1,
        };
        // Inherits the hug and the closed eyes from the yawn, so only head, chest and mouth move
        // as she drops off.
        var asleep = yawning with { Head = new(9, -12, 15), Chest = new(2, 0, 3), MouthOpen = 0.1f };
        return Move.Through((0, Rest), (0.7f, yawning), (1.2f, yawning), (2, asleep), (4.4f, asleep), (5.2f, Rest))
            .With(1.8f, 4.6f, (pose, time) => pose.Swayed(0.5f * Blend.Wave(time, 2.8f)))
            .Holding(PropKind.Pillow, 0.4f, 4.5f);
    }

    private static Move Read()
    {
        var edge = HandPose.At(new(0.128f, 1.02f, 0.285f), new(-0.35f, 0.55f, 0.75f), new(-0.7f, 0.55f, -0.5f)) with
        {
            Elbow = Offered.Elbow,
        };
        var reading = new Pose(edge, edge) { Head = new(9, 0, 3) };
        var amused = reading with { Head = new(0, -14, 7), EyesClosed = 1, MouthOpen = 0.8f };
        return Move.Through((0, Rest), (0.6f, reading), (3.2f, reading), (3.7f, amused), (4.3f, amused), (5, Rest))
            .With(0.5f, 3.4f, (pose, time) => pose with { Head = pose.Head + new Vector3(time / 2, 8 * Blend.Wave(time, 1.3f) - 3, 0) })
            .Holding(PropKind.Book, 0.4f, 4.3f);
    }

    private static Move Listen()
    {
        var atEar = HandPose.At(new(0.275f, 1.29f, 0.03f), new(0.1f, 1, -0.1f), new(-1, 0.1f, 0)) with { Elbow = new(0.5f, -1, 0.5f) };
        var lost = Rest with { Right = atEar, Head = new(0, -6, 3), EyesClosed = 1, MouthOpen = 0.45f };
        return Move.Through((0, Rest), (0.7f, lost), (4.5f, lost), (5.2f, Rest))
            .With(0.5f, 4.7f, (pose, time) =>
                (pose with { Shift = new(0, -0.008f + 0.008f * Blend.Wave(time + 0.15f, 0.6f), 0) }).Swayed(1.4f * Blend.Wave(time, 1.2f)))
            .Holding(PropKind.Headphones, 0.2f, 4.6f);
    }

    private static Move Type()
    {
        // The left palm faces up to carry the laptop, and the right one faces down 0.062 above it
        // to type.
        var tray = HandPose.At(new(0.085f, 0.98f, 0.27f), new(-0.6f, 0, 1), new(0, 1, 0)) with { Elbow = Offered.Elbow, Curl = 0.05f };
        var keys = HandPose.At(new(0.085f, 1.042f, 0.2f), new(-0.5f, 0, 1), new(0, -1, 0)) with
        {
            Elbow = new(1, -0.7f, -0.3f),
            Curl = 0.3f,
        };
        var typing = new Pose(tray, keys) { Head = new(8, -3, 2) };
        var pleased = typing with { Head = new(1, -12, -6), MouthOpen = 0.9f };
        return Move.Through((0, Rest), (0.6f, typing), (3, typing), (3.5f, pleased), (4.2f, pleased), (4.9f, Rest))
            .With(0.6f, 3.2f, (pose, time) =>
            {
                // One wave drives both hand and fingers: at 1 the hand is 0.008 higher with a curl
                // of 0.15, at -1 it is lower with a curl of 0.45. The slower wave lets the hand
                // wander over the keys.
                float tap = Blend.Wave(time, 0.25f);
                return pose with
                {
                    Right = pose.Right.Moved(0.025f * Blend.Wave(time, 1.1f), 0.008f * tap, 0) with
                    {
                        Curl = 0.3f - 0.15f * tap,
                    }
                };
            })
            .Holding(PropKind.Laptop, 0.4f, 4.2f);
    }
}
