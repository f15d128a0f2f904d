/*
 * Checks when memory is given back to the system. TryReturn is called once per picture, with the
 * pace and whether building has finished, and says whether it returned memory just then. Garbage
 * from other tests would blur the result, so each test first has that cleared away.
 */
using Cradlewick.Desktop.Rendering;
using Cradlewick.Desktop.Windowing;

namespace Cradlewick.Tests.Desktop;

public class MemoryReturnTests
{
    private const int SecondOfPictures = 60;

    private readonly MemoryReturn memory = new();

    // A player who switches heroine after heroine never rests, and each new one leaves about 20 MB behind.
    [Fact]
    public void InUseTheGarbageOfOneNewHeroineIsGivenBackASecondAfterTheLastBuild()
    {
        GiveBackWhatTheTestsMade();
        Garbage(20 << 20);
        Assert.False(memory.TryReturn(Pace.InUse, finished: false));

        for (int picture = 1; picture < SecondOfPictures; picture++)
            Assert.False(memory.TryReturn(Pace.InUse, finished: true));
        // An unfinished picture starts the count again. The 59 finished ones before it are lost,
        // and it takes 60 new ones until memory is returned.
        Assert.False(memory.TryReturn(Pace.InUse, finished: false));
        for (int picture = 1; picture < SecondOfPictures; picture++)
            Assert.False(memory.TryReturn(Pace.InUse, finished: true));

        Assert.True(memory.TryReturn(Pace.InUse, finished: true));
        Assert.False(memory.TryReturn(Pace.InUse, finished: true));
    }

    [Fact]
    public void ComingToRestGivesItBackAtOnce()
    {
        GiveBackWhatTheTestsMade();
        Garbage(20 << 20);

        Assert.False(memory.TryReturn(Pace.InUse, finished: false));
        Assert.True(memory.TryReturn(Pace.AtRest, finished: false));
    }

    /// <summary>
    /// KeepAlive stops the allocation from being optimised away; after the call nothing refers to
    /// the array.
    /// </summary>
    private static void Garbage(int bytes) => GC.KeepAlive(new byte[bytes]);

    private void GiveBackWhatTheTestsMade()
    {
        // Makes up to 61 calls, one more than the second of pictures that a return waits for.
        for (int picture = 0; picture <= SecondOfPictures; picture++)
        {
            if (memory.TryReturn(Pace.InUse, finished: true))
                return;
        }

        Assert.Fail("The memory made so far was not given back.");
    }
}
