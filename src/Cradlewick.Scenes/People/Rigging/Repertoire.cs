namespace Cradlewick.Scenes.People;

/// <summary>The shape of a figure's state machine: every move ends in one state, on whose entry the behaviour chooses the next.</summary>
internal static class Repertoire
{
    private const string Choosing = "Choosing";

    /// <summary>A machine with no moves yet. While none is chosen it asks again every second.</summary>
    public static Animator Empty() => new Animator().Knows(Choosing, Clip.Once(1));

    public static Animator Knows(this Animator animator, string state, Clip clip) => animator.State(state, clip).After(state, Choosing);
}
