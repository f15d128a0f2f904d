namespace Cradlewick.Scenes.People;

/// <summary>The bones of every figure. The limbs' bones exist twice; see <see cref="Skeleton.IndexOf"/>.</summary>
internal enum Bone
{
    Hips,
    Chest,
    Head,
    UpperArm,

    /// <summary>Turns half as far as the forearm, which keeps a bent arm from pinching.</summary>
    Elbow,
    Forearm,
    Hand,
    Fingers,
    Fingertips,
    Thigh,
    Shin,
    Foot,

    /// <summary>Moves with the knee without turning, so that a skirt hangs from it.</summary>
    Skirt,
}
