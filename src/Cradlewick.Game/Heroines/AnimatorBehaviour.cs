using Cradlewick.Game.Economy;

namespace Cradlewick.Game.Heroines;

/// <summary>Steers a heroine's animation: random idles, an action for each purchase, holding her newborn, and her belly's size.</summary>
public sealed class AnimatorBehaviour : StateBehaviour
{
    public const string BellySize = "BellySize";
    public const string WithChildState = "WithChild";
    public const string RestartState = "Protoss Warp";

    /// <summary>The idles picked at random; one more can be cut short like them but is never picked.</summary>
    public const int PickedIdles = 5;
    private const float IdleTailSeconds = 2;
    private const float CutFadeSeconds = 1.5f;
    private static readonly string[] Idles = [.. Enumerable.Range(1, PickedIdles + 1).Select(IdleState)];

    public Person? m_linkedPerson;
    public PersonClone? linkedClone;

    /// <summary>An action waits for the next state entry.</summary>
    public bool m_isSpecialAnimation;

    /// <summary>She holds her newborn, which outranks any action.</summary>
    public bool m_isCompleteAnimation;

    public SpecialAnimation m_specialAnimation;

    public enum SpecialAnimation
    {
        None,
        EatApple,
        DrinkWater,
        EatVitamins,

        /// <summary>Asked for, it stands for any of the three exercises.</summary>
        Exercise1,
        Exercise2,
        Exercise3,
        Sleep,
        Read,
        Music,
        Laptop,
    }

    public static string IdleState(int number) => $"Animation{number}";

    public static string CutIdleState(int number) => $"Animation{number} 0";

    public static string ActionState(SpecialAnimation action) => $"Special{(int)action}";

    /// <summary>Queues an action in place of any that is waiting.</summary>
    public void SetSpecialAnimation(SpecialAnimation specialAnimation)
    {
        m_specialAnimation = specialAnimation == SpecialAnimation.Exercise1 ? specialAnimation + Rng.Range(0, 3) : specialAnimation;
        if (specialAnimation != SpecialAnimation.None)
            CrossFade();
        m_isSpecialAnimation = specialAnimation != SpecialAnimation.None;
    }

    /// <summary>Skips to the end of the current idle, unless it is nearly over or an action is waiting already.</summary>
    public void CrossFade()
    {
        if (m_animator is null || m_isSpecialAnimation)
            return;

        int number = Array.IndexOf(Idles, m_animator.CurrentState) + 1;
        float length = m_animator.States[m_animator.CurrentState].Length;
        if (number > 0 && m_animator.NormalizedTime * length < length - IdleTailSeconds)
            Enter(CutIdleState(number), CutFadeSeconds, length - IdleTailSeconds);
    }

    public void OnWomanWithChild(int prestigeLevel)
    {
        if (!Person.BabyGoesToNursery(prestigeLevel))
        {
            m_isCompleteAnimation = true;
            Play(WithChildState);
            Log.Info("OnWomanWithChildBeh");
        }

        SetPregnancyLevel(0);
    }

    public void OnRestartGame()
    {
        m_isSpecialAnimation = m_isCompleteAnimation = false;
        if (Machine.CurrentState != RestartState)
            Play(RestartState);
    }

    public void SetPregnancyLevel(float value) => Machine.SetFloat(BellySize, value);

    protected override void OnStateEnter()
    {
        if (SceneObject.Get<Person>() is { } person)
            person.InitAnimator();
        else
            SceneObject.Require<PersonClone>().InitAnimator();

        if (m_isCompleteAnimation)
        {
            Enter(WithChildState);
        }
        else if (m_isSpecialAnimation)
        {
            m_isSpecialAnimation = false;
            Enter(ActionState(m_specialAnimation));
        }
        else if (m_linkedPerson is not { isComplete: true })
        {
            Enter(Idles[Rng.Range(0, PickedIdles)]);
        }
        else if (m_linkedPerson == GameManager.Instance.currentPerson && !Person.BabyGoesToNursery(m_linkedPerson.data.prestigeLevel))
        {
            // Where her baby belongs is read from the calendar, which is the current heroine's. Any other is posed when selected.
            Play(WithChildState);
        }
    }
}
