/*
 * Relays inspector buttons to the current heroine's animator behaviour, which is looked up on each
 * use and so follows a change of heroine.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Heroines;

/// <summary>Developer commands that play the current heroine's moves.</summary>
public sealed class AnimationsTester : Component
{
    public AnimatorBehaviour.SpecialAnimation m_animationToTest = AnimatorBehaviour.SpecialAnimation.EatApple;

    /// <summary>Passed on as her prestige level.</summary>
    public int m_childCount = 1;

    private static AnimatorBehaviour? Behaviour => GameManager.Instance.currentPerson.animatorBehaviour;

    /// <summary>
    /// Only queues the action, which plays at the next state entry; None clears a waiting one.
    /// </summary>
    [InspectorButton]
    public void TestAnimation()
    {
        Log.Info($"{Behaviour}");
        Behaviour?.SetSpecialAnimation(m_animationToTest);
    }

    [InspectorButton]
    public void WithChild() => Behaviour?.OnWomanWithChild(m_childCount);

    [InspectorButton]
    public void OnRestartGame() => Behaviour?.OnRestartGame();
}
