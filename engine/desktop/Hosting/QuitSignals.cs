using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvo.Engine.Desktop;

/// <summary>Turns the signals that would end the process at once into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim hasQuit = new();
    private volatile bool wasRaised;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool WasRaised => wasRaised;

    public void Dispose()
    {
        hasQuit.Set();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Note(PosixSignalContext signal)
    {
        signal.Cancel = wasRaised = true;

        // When its console closes or the system shuts down, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows() && signal.Signal != PosixSignal.SIGINT)
            hasQuit.Wait();
    }
}
