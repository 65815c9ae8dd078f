using System.Runtime.InteropServices;

namespace Engine.Desktop.Surroundings;

/// <summary>Turns a request to end the process into an orderly quit. A second Ctrl+C ends it at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
    ];

    public bool WasReceived => _wasReceived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // Supervisors and closing terminals repeat their signals unasked; only a second Ctrl+C means impatience.
        context.Cancel = !_wasReceived || context.Signal != PosixSignal.SIGINT;
        _wasReceived = true;
    }
}
