namespace Cradlewick.Scenes.People;

/// <summary>
/// Where a hand is, in the figure's space as carried along by its chest. Both hands are described as the left one, so x points away
/// from the body and one pose serves either side.
/// </summary>
/// <param name="Palm">The middle of the palm.</param>
internal readonly record struct HandPose(Vector3 Palm, Quaternion Rotation)
{
    /// <summary>From the palm to the middle of what it holds, as the hand is modelled.</summary>
    public static readonly Vector3 Grip = new(-0.034f, -0.016f, 0);

    /// <summary>The way the elbow points.</summary>
    public Vector3 Elbow { get; init; } = new(0.7f, -0.6f, -0.5f);

    /// <summary>From flat fingers at 0 to a fist at 1.</summary>
    public float Curl { get; init; } = 0.2f;

    /// <summary>At 1 the palm lies on the body, however round the belly is.</summary>
    public float Touch { get; init; }

    /// <summary>A hand whose fingers point one way and whose palm faces another.</summary>
    public static HandPose At(Vector3 palm, Vector3 fingers, Vector3 facing) => new(palm, Turns.Aligning(-facing, -fingers));

    /// <summary>A hand closed around something whose middle is at <paramref name="point"/>.</summary>
    public static HandPose Gripping(Vector3 point, Vector3 fingers, Vector3 facing)
    {
        var hand = At(point, fingers, facing);
        return hand with { Palm = point - hand.Rotation.Apply(Grip), Curl = 0.55f, Elbow = new(0.55f, -1, -0.15f) };
    }

    public static HandPose Lerp(in HandPose from, in HandPose to, float t) =>
        new(Vector3.Lerp(from.Palm, to.Palm, t), Quaternion.Slerp(from.Rotation, to.Rotation, t))
        {
            Elbow = Vector3.Lerp(from.Elbow, to.Elbow, t),
            Curl = float.Lerp(from.Curl, to.Curl, t),
            Touch = float.Lerp(from.Touch, to.Touch, t),
        };

    public HandPose Moved(float x, float y, float z) => this with { Palm = Palm + new Vector3(x, y, z) };
}
