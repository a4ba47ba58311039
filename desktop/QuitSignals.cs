using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit. Asking twice ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _requests;

    public QuitSignals() => _registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Ask))];

    public bool IsRequested => Volatile.Read(ref _requests) > 0;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Ask(PosixSignalContext context) => context.Cancel = Interlocked.Increment(ref _requests) == 1;
}
