/*
 * Holds the measurements of a woman and a child, from which the rest of the figure code takes its
 * joints. Joint turns them into the point a bone pivots on, and ChestShare says how the trunk's
 * bending is spread around the waist. Heights are measured from the ground, while UpperArm and
 * Forearm are lengths. A measurement left out of an initializer stays zero without any warning.
 */
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>
/// Where a figure's joints are while it stands as modelled: limbs straight down, palms inwards. Limbs are those of its left side,
/// at positive x.
/// </summary>
internal sealed record Physique
{
    public static readonly Physique Woman = new()
    {
        Hip = new(0.068f, 0.74f, 0),
        KneeHeight = 0.41f,
        AnkleHeight = 0.07f,
        Waist = 0.93f,
        Neck = 1.2f,
        HeadCentre = new(0, 1.354f, 0.008f),
        Shoulder = new(0.13f, 1.092f, -0.002f),
        UpperArm = 0.205f,
        Forearm = 0.19f,
        HandSize = 1.08f,
        ArmRadius = 0.036f,
        SleeveRadius = 0.05f,
        LegRadius = 0.062f,
    };

    public static readonly Physique Child = new()
    {
        Hip = new(0.058f, 0.38f, 0),
        KneeHeight = 0.215f,
        AnkleHeight = 0.06f,
        Waist = 0.47f,
        Neck = 0.69f,
        HeadCentre = new(0, 0.848f, 0.008f),
        Shoulder = new(0.115f, 0.618f, 0),
        UpperArm = 0.125f,
        Forearm = 0.115f,
        HandSize = 0.85f,
        ArmRadius = 0.034f,
        SleeveRadius = 0.04f,
        LegRadius = 0.056f,
    };

    /// <summary>
    /// The Thigh joint; its height on the middle axis is the Hips joint. Knee and ankle reuse its x
    /// and z, which keeps the modelled leg upright.
    /// </summary>
    public Vector3 Hip { get; init; }

    public float KneeHeight { get; init; }

    public float AnkleHeight { get; init; }

    /// <summary>
    /// The Chest joint, and the place where the trunk passes from hips to chest: for the woman the
    /// share changes between 0.83 and 1.
    /// </summary>
    public float Waist { get; init; }

    public float Neck { get; init; }

    public Vector3 HeadCentre { get; init; }

    public Vector3 Shoulder { get; init; }

    /// <summary>
    /// Measured down from the shoulder: the woman's elbow is at 1.092 - 0.205 = 0.887, and her
    /// wrist, a forearm lower, at 0.697.
    /// </summary>
    public float UpperArm { get; init; }

    public float Forearm { get; init; }

    /// <summary>
    /// Scales the distances beyond the wrist: at 1.08 the Fingers joint lies 0.056 * 1.08, about
    /// 0.06, below it.
    /// </summary>
    public float HandSize { get; init; }

    /// <summary>
    /// Neither this nor the other two radii enter into Joint, so changing them moves no pivot.
    /// </summary>
    public float ArmRadius { get; init; }

    public float SleeveRadius { get; init; }

    public float LegRadius { get; init; }

    /// <summary>The point a bone turns about.</summary>
    public Vector3 Joint(Bone bone) => bone switch
    {
        Bone.Hips => Vector3.UnitY * Hip.Y,
        Bone.Chest => Vector3.UnitY * Waist,
        Bone.Head => Vector3.UnitY * Neck,
        Bone.UpperArm => Shoulder,
        Bone.Elbow or Bone.Forearm => Shoulder - Vector3.UnitY * UpperArm,
        Bone.Hand => Shoulder - Vector3.UnitY * (UpperArm + Forearm),
        Bone.Fingers => Joint(Bone.Hand) - Vector3.UnitY * (0.056f * HandSize),
        Bone.Fingertips => Joint(Bone.Hand) - Vector3.UnitY * (0.082f * HandSize),
        Bone.Thigh => Hip,
        Bone.Shin or Bone.Skirt => Hip with { Y = KneeHeight },
        _ => Hip with { Y = AnkleHeight },
    };

    /// <summary>How much of the trunk at a height follows the chest rather than the hips.</summary>
    public float ChestShare(float y) => Blend.Step(Waist - 0.1f, Waist + 0.07f, y);
}
