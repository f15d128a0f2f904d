namespace Cradlewick.Platform;

/// <summary>A started routine. It ends by itself, by <see cref="Stop"/>, or when its owner's object goes inactive.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private long lastStepFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
        ended = !owner.SceneObject.ActiveInHierarchy;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    internal bool WaitsForEndOfFrame => steps.Current.Kind == Wait.WaitKind.EndOfFrame;

    public void Stop() => ended = true;

    /// <summary>Takes the next step if the wait for it is over; the <paramref name="first"/> step has no wait.</summary>
    internal void Resume(GameClock clock, bool first = false)
    {
        try
        {
            if (!IsRunning || !(first || WaitsForEndOfFrame || (clock.Frame > lastStepFrame && steps.Current.IsOver(clock))))
                return;

            lastStepFrame = clock.Frame;
            if (!steps.MoveNext())
                ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, $"a routine of {owner}");
        }
    }
}
