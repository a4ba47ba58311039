using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit. A game that hangs yields to being asked again.</summary>
internal sealed class QuitSignals : IDisposable
{
    // A script and its process group often send the same signal twice at once; that must not cut the saving short.
    private const long GRACE_MILLISECONDS = 3000;
    private const long NEVER = -1;

    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private long _askedAt = NEVER;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Ask));

    public bool IsRequested => Interlocked.Read(ref _askedAt) != NEVER;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Ask(PosixSignalContext context)
    {
        var now = Environment.TickCount64;
        var first = Interlocked.CompareExchange(ref _askedAt, now, NEVER);
        context.Cancel = first == NEVER || now - first < GRACE_MILLISECONDS;
    }
}
