namespace Cradlewick.Game.Heroines;

/// <summary>Chooses what the state machine on its object plays next, whenever the machine enters a state.</summary>
public abstract class StateBehaviour : Component
{
    protected const float FadeSeconds = 0.25f;

    public Animator? m_animator;

    // A state that was entered by choice must get to play: choosing again on its entry would never let a move get under way.
    private string? chosenState;

    protected Animator Machine => m_animator ?? SceneObject.Require<Animator>();

    /// <summary>Plays a state at once, from its start to its end.</summary>
    public void Play(string state) => Enter(state, fadeSeconds: 0);

    protected abstract void OnStateEnter();

    protected override void OnAttached() => Machine.StateEntered += state =>
    {
        bool wasChosen = state == chosenState;
        chosenState = null;
        if (!wasChosen)
            OnStateEnter();
    };

    protected void Enter(string state, float fadeSeconds = FadeSeconds, float timeOffset = 0) =>
        Machine.CrossFade(chosenState = state, fadeSeconds, timeOffset);
}
