using System.Runtime.InteropServices;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Turns the signals that ask a program to end into a request for an orderly quit, which saves what the game holds.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    // A closed terminal sends SIGHUP, and SIGQUIT comes from Ctrl+\; neither should cost the player the session.
    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }
            .Select(signal => PosixSignalRegistration.Create(signal, Raise)),
    ];

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isRaised = true;
    }
}
