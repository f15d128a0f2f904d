namespace Cradlewick.Game.Heroines;

/// <summary>A child's model in the nursery.</summary>
public abstract class Child : Component
{
    public ChildAnimatorBehaviour? animatorBehaviour;

    public void InitAnimator()
    {
        animatorBehaviour = SceneObject.Get<ChildAnimatorBehaviour>();
        if (animatorBehaviour is not null)
            (animatorBehaviour.m_linkedChild, animatorBehaviour.m_animator) = (this, SceneObject.Get<Animator>());
    }

    protected override void Awake() => InitAnimator();
}

/// <summary>The child in the bed.</summary>
public sealed class LittleChild : Child;

/// <summary>The child on the chair.</summary>
public sealed class BigChild : Child;

/// <summary>The eldest child.</summary>
public sealed class VeryBigChild : Child;
