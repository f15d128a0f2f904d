using System.Runtime;
using Cradlewick.Desktop.Rendering;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Gives back to the system what building models and art left behind, once they are built.</summary>
/// <remarks>
/// Start-up and a newly opened screen make a great deal of garbage on every core. The collector keeps the space that it once
/// needed, and the C allocator the blocks that the native libraries freed, so without this the game would hold half as much again
/// as it uses for as long as it runs, and a player who never stops tapping would never see it given back. One compacting
/// collection of the heap costs 15 to 35 ms. As the game comes to rest nobody sees that, so it is done then whenever some was
/// made. In use it waits until no model has been built for a second: after the start, after the first visit of a screen or of a
/// heroine, and in steady play every quarter of an hour or so. Waiting longer would not make it cheaper, and a player who looks
/// at one heroine after another would hold the garbage of all of them.
/// </remarks>
internal sealed class MemoryReturn
{
    // What one new heroine's models leave behind, and what steady play makes in a quarter of an hour.
    private const long WorthReturning = 16 << 20;

    // A second of pictures in use: the models that a new screen asked for come one after another, a few frames apart.
    private const int PicturesFinishedInUse = 60;

    private Pace pace;
    private long allocatedWhenReturned;
    private int picturesFinished;

    /// <summary>Called before every picture; returns the memory when enough is there to return.</summary>
    /// <param name="finished">No model was being built, nor waited for, at the picture before.</param>
    /// <returns>The memory was returned, which took about as long as a picture may.</returns>
    public bool TryReturn(Pace now, bool finished)
    {
        bool cameToRest = pace is Pace.InUse or Pace.Touching && now is Pace.AtRest or Pace.InBackground;
        pace = now;
        picturesFinished = finished ? picturesFinished + 1 : 0;
        long made = GC.GetTotalAllocatedBytes() - allocatedWhenReturned;
        bool due = made >= WorthReturning && (cameToRest || now == Pace.InUse && picturesFinished >= PicturesFinishedInUse);
        if (!due)
            return false;

        // Only an aggressive collection hands the space that the heap no longer uses back to the system; a plain one keeps it.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.Trim();
        allocatedWhenReturned = GC.GetTotalAllocatedBytes();
        return true;
    }
}
