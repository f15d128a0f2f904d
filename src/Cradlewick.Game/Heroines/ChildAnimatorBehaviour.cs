namespace Cradlewick.Game.Heroines;

/// <summary>Lets a child in the nursery go from one random move to the next.</summary>
public abstract class ChildAnimatorBehaviour(string statePrefix, int moveCount) : StateBehaviour
{
    public Child? m_linkedChild;

    public IReadOnlyList<string> Moves { get; } = [.. Enumerable.Range(1, moveCount).Select(number => $"{statePrefix}{number}")];

    protected override void OnStateEnter()
    {
        if (m_linkedChild is null)
            SceneObject.Require<Child>().InitAnimator();
        Enter(Rng.Pick(Moves));
    }
}

/// <summary>The moves of the child in the bed.</summary>
public sealed class LittleAnimatorBehaviour() : ChildAnimatorBehaviour("Moving", 3);

/// <summary>The moves of the child on the chair.</summary>
public sealed class BigAnimatorBehaviour() : ChildAnimatorBehaviour("BigMove", 4);

/// <summary>The moves of the eldest child.</summary>
public sealed class VeryBigAnimatorBehaviour() : ChildAnimatorBehaviour("BigMove", 4);
