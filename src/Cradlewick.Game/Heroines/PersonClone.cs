namespace Cradlewick.Game.Heroines;

/// <summary>Marks a heroine's model as a copy for display, which only idles.</summary>
public sealed class PersonClone : Component
{
    public AnimatorBehaviour? animatorBehaviour;

    public void InitAnimator()
    {
        animatorBehaviour = SceneObject.Get<AnimatorBehaviour>();
        if (animatorBehaviour is not null)
            (animatorBehaviour.linkedClone, animatorBehaviour.m_animator) = (this, SceneObject.Get<Animator>());
    }
}
