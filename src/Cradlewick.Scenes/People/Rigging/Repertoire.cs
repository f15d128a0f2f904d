namespace Cradlewick.Scenes.People;

/// <summary>The shape of a figure's state machine: every move ends in one state, on whose entry the behaviour chooses the next.</summary>
internal static class Repertoire
{
    private const string Choosing = "Choosing";
    private const string Turn = "IdleTurn";
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// A machine with no moves yet. While none is chosen it waits a second, then plays the next of <paramref name="idlesInTurn"/>,
    /// or, without them, asks again.
    /// </summary>
    public static Animator Empty(params string[] idlesInTurn)
    {
        var animator = new Animator().State(Choosing, Clip.Once(1));
        for (int turn = 0; turn < idlesInTurn.Length; turn++)
        {
            int own = turn;
            animator.After(Choosing, idlesInTurn[turn], FadeSeconds, machine => machine.GetInteger(Turn) == own);
        }

        if (idlesInTurn.Length > 0)
        {
            animator.StateEntered += state =>
            {
                int played = Array.IndexOf(idlesInTurn, state);
                if (played >= 0)
                    animator.SetInteger(Turn, (played + 1) % idlesInTurn.Length);
            };
        }

        return animator.After(Choosing, Choosing);
    }

    public static Animator Knows(this Animator animator, string state, Clip clip) => animator.State(state, clip).After(state, Choosing);
}
