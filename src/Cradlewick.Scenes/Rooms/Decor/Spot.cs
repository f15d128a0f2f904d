using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>Where a category stands in the room, and the box, in the model's own space, that all its looks keep within.</summary>
/// <param name="Turn">Degrees about the vertical.</param>
public sealed record Spot(Vector3 Position, float Turn, Bounds Space)
{
    public Matrix4x4 ToRoom => Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn)) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The middle of the box, in the room.</summary>
    public Vector3 Center => Vector3.Transform(Space.Center, ToRoom);
}
