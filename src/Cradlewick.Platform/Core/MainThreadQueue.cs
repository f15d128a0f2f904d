using System.Collections.Concurrent;

namespace Cradlewick.Platform;

/// <summary>Actions put from any thread run once, in order, on the main thread in the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action action) => pending.Enqueue(action);

    internal void RunPending()
    {
        // What these actions post in turn waits for the next frame.
        for (int left = pending.Count; left > 0 && pending.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "a queued action");
            }
        }
    }
}
