namespace Cradlewick.Game.Framework;

/// <summary>The host of small timed routines. It survives scene loads, so a routine outlives the code that started it.</summary>
/// <remarks>A routine's first step runs inside the starting call. Conditions are then tested at every end of frame.</remarks>
public sealed class CoroutineActions : Singleton<CoroutineActions>
{
    protected override CreationRule Creation => CreationRule.AlwaysInit;

    /// <summary>Runs the action after <paramref name="delay"/> seconds of game time, and never inside the call.</summary>
    public static Routine ExecuteAction(float delay, Action action)
    {
        return Instance.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    /// <summary>Runs the action once, as soon as the condition holds.</summary>
    public static Routine WaitForConditionAndDoAction(Func<bool> condition, Action action) =>
        DoActionUntilConditionIsTrue(() => !condition(), static () => { }, action);

    /// <summary>The same wait, given up when its owner is destroyed: for a condition that reads the owner's scene.</summary>
    public static Routine WaitForConditionAndDoAction(Component owner, Func<bool> condition, Action action) =>
        WaitForConditionAndDoAction(() => !owner.IsAlive || condition(), () =>
        {
            if (owner.IsAlive)
                action();
        });

    /// <summary>Despite its name, runs the action each frame <em>while</em> the condition holds, then the end action.</summary>
    public static Routine DoActionUntilConditionIsTrue(Func<bool> condition, Action action, Action? endAction = null)
    {
        return Instance.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (condition())
            {
                action();
                yield return Wait.EndOfFrame;
            }

            endAction?.Invoke();
        }
    }

    /// <summary>Runs the action in every frame in which the condition holds, until stopped.</summary>
    public static Routine OnValueChangeEndless(Func<bool> condition, Action action) => DoActionUntilConditionIsTrue(static () => true, () =>
    {
        if (condition())
            action();
    });

    /// <summary>Hands the action a value that moves from <paramref name="from"/> to exactly <paramref name="to"/>.</summary>
    public static Routine ChangeFloat(Action<float> action, float from, float to, float delayBefore, float time, bool isInstaSet)
    {
        return Instance.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            if (isInstaSet)
                action(from);
            yield return Wait.Seconds(delayBefore);

            for (float elapsed = 0; elapsed < time;)
            {
                action(from + elapsed / time * (to - from));
                elapsed += Time.DeltaTime;
                yield return Wait.EndOfFrame;
            }

            action(to);
        }
    }

    public static void Stop(Routine? routine) => routine?.Stop();

    /// <summary>Does nothing; a call only makes a script's use of the host explicit.</summary>
    public static void Link() { }

    protected override void Initialize() => SceneManager.KeepAcrossScenes(SceneObject);
}
