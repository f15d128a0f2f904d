using System.Runtime;
using Cradlewick.Desktop.Rendering;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Gives back to the system, once the player leaves the game alone, what building models and art left behind.</summary>
/// <remarks>
/// Start-up and a newly opened screen make a great deal of garbage on every core. The collector keeps the space that it once
/// needed, and the C allocator the blocks that the native libraries freed, so without this the game would hold a third more than
/// it uses for as long as it runs. One compacting collection of a small heap costs a few milliseconds, which at rest nobody sees;
/// it is done only when enough was made since the last one.
/// </remarks>
internal sealed class MemoryReturn
{
    private const long WorthReturning = 16 << 20;

    private Pace pace;
    private long allocatedWhenReturned;

    /// <summary>Called with every picture; returns the memory on the picture on which the game comes to rest.</summary>
    public void Note(Pace now)
    {
        bool cameToRest = pace is Pace.InUse or Pace.Touching && now is Pace.AtRest or Pace.InBackground;
        pace = now;
        if (!cameToRest || GC.GetTotalAllocatedBytes() - allocatedWhenReturned < WorthReturning)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.Trim();
        allocatedWhenReturned = GC.GetTotalAllocatedBytes();
    }
}
