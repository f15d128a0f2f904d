using System.Diagnostics;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>
/// The most memory that a program has held since it was started, sampled ten times a second on a thread of its own: what building
/// models leaves behind comes and goes within seconds, between the points at which the other figures are read.
/// </summary>
internal sealed class MostMemory : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly Func<Process?> program;
    private readonly Thread sampler;
    private readonly ManualResetEventSlim stopped = new();
    private int sampledId;
    private readonly Lock gate = new();
    private MemoryUse most;

    /// <param name="program">The program's process, or null while there is none; a new process starts the count afresh.</param>
    public MostMemory(Func<Process?> program)
    {
        this.program = program;
        sampler = new Thread(Sample) { IsBackground = true, Name = "Memory samples" };
        sampler.Start();
    }

    /// <summary>The most of each measure, each at its own moment.</summary>
    public MemoryUse Value
    {
        get
        {
            lock (gate)
                return most;
        }
    }

    public void Dispose()
    {
        stopped.Set();
        sampler.Join();
        stopped.Dispose();
    }

    private void Sample()
    {
        do
        {
            try
            {
                if (program() is { HasExited: false } process)
                {
                    var now = MemoryUse.Of(process.Id);
                    lock (gate)
                        most = process.Id == sampledId ? MemoryUse.Max(most, now) : now;
                    sampledId = process.Id;
                }
            }
            catch (Exception exception) when (exception is IOException or InvalidOperationException or PlaytestException)
            {
                // The process ended between the question and the reading.
            }
        }
        while (!stopped.Wait(Interval));
    }
}
