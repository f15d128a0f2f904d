using Cradlewick.Game.Heroines;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.People;

/// <summary>Builds the children who live in the nursery.</summary>
public static class Children
{
    /// <summary>
    /// A child of the heroine that faces +z and plays by itself. Its origin lies on what carries it: the mattress, the seat (about
    /// 0.11 behind the front edge) or the floor.
    /// </summary>
    public static SceneObject Build(string name, int heroine, ChildAge age, bool isBoy)
    {
        var design = ChildDesign.Of(heroine, age, isBoy);
        var skeleton = new Skeleton(Physique.Child);
        var face = skeleton.Attach(new Face(design.Face), Bone.Head, Physique.Child.HeadCentre);
        var puppet = new Puppet(skeleton, ChildMoves.RestOf(age)) { Face = face };
        var (size, headSize) = age switch { ChildAge.Baby => (0.72f, 1.1f), ChildAge.Toddler => (0.84f, 1f), _ => (1.08f, 0.88f) };
        skeleton[Bone.Head].Sized(headSize);
        skeleton.Root.Sized(size).With(skeleton.Wear("Body", design.Body), HairMesh.Worn(skeleton, design.Hair));

        (ChildAnimatorBehaviour Behaviour, Component Child) role = age switch
        {
            ChildAge.Baby => (new LittleAnimatorBehaviour(), new LittleChild()),
            ChildAge.Toddler => (new BigAnimatorBehaviour(), new BigChild()),
            _ => (new VeryBigAnimatorBehaviour(), new VeryBigChild()),
        };
        var animator = Repertoire.Empty();
        foreach (var (state, move) in role.Behaviour.Moves.Zip(ChildMoves.Of(age)))
            animator.Knows(state, move.For(puppet));
        return new SceneObject(name).With(skeleton.Root).And(animator).And(role.Behaviour).And(role.Child).And(puppet);
    }
}
