namespace Cradlewick.Scenes.Rooms;

/// <summary>Gives a child's bedding a piece of furniture of its own, shown while the room's piece on that spot is not.</summary>
internal sealed class Companion(SceneObject ownPiece, SceneObject roomsPiece) : Component
{
    public static SceneObject Complete(SceneObject bedding, DecorModel furniture, SceneObject roomsPiece)
    {
        var ownPiece = furniture.Show("Furniture");
        return bedding.With(ownPiece).And(new Companion(ownPiece, roomsPiece));
    }

    protected override void Animate() => ownPiece.SetActive(!roomsPiece.ActiveSelf);
}
