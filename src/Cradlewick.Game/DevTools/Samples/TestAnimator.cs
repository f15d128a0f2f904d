namespace Cradlewick.Game.DevTools;

/// <summary>Tries out a flag and the speed of an animation state machine.</summary>
public sealed class TestAnimator : Component
{
    public required Animator m_targetAnimator;
    public string m_boolName = "";
    public bool m_boolValue;
    public float m_speed = 1;

    [InspectorButton]
    public void SetBool() => m_targetAnimator.SetBool(m_boolName, m_boolValue);

    [InspectorButton]
    public void SetSpeed() => m_targetAnimator.Speed = m_speed;
}
