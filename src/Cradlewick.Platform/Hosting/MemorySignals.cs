namespace Cradlewick.Platform;

/// <summary>What the game and its host tell each other about memory.</summary>
public sealed class MemorySignals
{
    /// <summary>The system is running short of memory.</summary>
    public event Action? Low;

    /// <summary>The game asks its host to drop the assets that nothing uses and to collect garbage.</summary>
    public event Action? ReleaseRequested;

    public void ReportLow() => Low?.Invoke();

    public void ReleaseUnused() => ReleaseRequested?.Invoke();
}
