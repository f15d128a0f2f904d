using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.People;

/// <summary>Builds a heroine: her model, her props, her newborn and the state machine that moves them.</summary>
internal static class Heroines
{
    // An idle is cut short two seconds before its end. Its twin ends soon after that, so that she answers a purchase promptly.
    private const float TwinEndsEarlyBy = 1.7f;

    public static Person Build(PersonData data, int number)
    {
        var design = HeroineDesign.All[number];
        var skeleton = new Skeleton(Physique.Woman, WomanBody.Girth);
        // After her last baby the behaviour chooses nothing, and she goes on with her idles by herself.
        var animator = Repertoire.Empty([.. Enumerable.Range(1, AnimatorBehaviour.PickedIdles).Select(AnimatorBehaviour.IdleState)]);
        var puppet = new Puppet(skeleton, Stances.Rest)
        {
            Face = skeleton.Attach(new Face(design.Face), Bone.Head, Physique.Woman.HeadCentre),
            Body = skeleton.Wear("Body", design.Body),
            BellySize = () => animator.GetFloat(AnimatorBehaviour.BellySize),
        };
        Props.HandOut(skeleton, puppet);
        Teach(animator, puppet);

        var newborn = new Newborn(number);
        skeleton.Attach(newborn.Root.Turned(-22, -8, -66), Bone.Chest, new(0.125f, 1.085f, 0.185f));
        return new SceneObject($"Heroine{number}")
            .With(skeleton.Root.With(puppet.Body, HairMesh.Worn(skeleton, design.Hair)))
            .And(animator)
            .And(new AnimatorBehaviour())
            .And(puppet)
            .And(new PersonRotation { sensitivity = -0.7f, clampRotate = new Vector2(-200, 160) })
            .Add(new Person
            {
                personNum = number,
                data = data,
                babyGo = newborn.Baby,
                babyPlevis = newborn.Blanket,
                babyBow = newborn.Bow,
                babyTextures = Newborn.Colours,
                m_animationObjects = [.. puppet.Props],
            });
    }

    private static void Teach(Animator animator, Puppet puppet)
    {
        foreach (var (index, idle) in Idles.All.Index())
        {
            animator.Knows(AnimatorBehaviour.IdleState(index + 1), idle.For(puppet));
            animator.Knows(AnimatorBehaviour.CutIdleState(index + 1), (idle with { Length = idle.Length - TwinEndsEarlyBy }).For(puppet));
        }

        foreach (var (action, move) in Actions.All)
            animator.Knows(AnimatorBehaviour.ActionState(action), move.For(puppet));
        animator.Knows(AnimatorBehaviour.WithChildState, Idles.WithChild.For(puppet));
        animator.Knows(AnimatorBehaviour.RestartState, Idles.Twirl.For(puppet));
    }
}
