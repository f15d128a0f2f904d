/*
 * Runs a routine's first step inside Start, then resumes those still running in the order they
 * were added, in a timed pass and an end-of-frame pass.
 */
namespace Cradlewick.Platform;

/// <summary>Resumes the waiting routines, first come, first served.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(Engine.Current.Clock, first: true);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void ResumeTimed() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        // Ended routines are removed only here, after the loop, so its indices stay valid.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool endOfFrame)
    {
        var clock = Engine.Current.Clock;
        // With the count fixed beforehand, a routine that is started during the end-of-frame pass
        // and yields EndOfFrame waits for the next such pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].WaitsForEndOfFrame == endOfFrame)
                routines[i].Resume(clock);
        }
    }
}
