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
    private double most;

    /// <param name="program">The program's process, or null while there is none; a new process starts the count afresh.</param>
    public MostMemory(Func<Process?> program)
    {
        this.program = program;
        sampler = new Thread(Sample) { IsBackground = true, Name = "Memory samples" };
        sampler.Start();
    }

    /// <returns>Mebibytes of PSS.</returns>
    public double Value => Volatile.Read(ref most);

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
                    double now = Pss.Of(process.Id);
                    double before = process.Id == sampledId ? Value : 0;
                    sampledId = process.Id;
                    Volatile.Write(ref most, Math.Max(before, now));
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
