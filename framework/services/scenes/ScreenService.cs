/*
 * Builds each screen from a template through the container and keeps it in one field, which
 * ChangeScreen empties through ClearScreen before filling it again.
 */
namespace Quarrix.Services;

/// <summary>Shows at most one full-screen view at a time.</summary>
public sealed class ScreenService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    private BaseScreenView? _currentState;

    public override Task Init() => Task.CompletedTask;

    public void ChangeScreen<T>(Func<T> template, Action? onComplete = null) where T : BaseScreenView
    {
        ClearScreen();
        var screen = DiContainer.Instantiate(template);
        // Stored before Init, so a ClearScreen called from there finds this screen.
        _currentState = screen;
        screen.Init();
        onComplete?.Invoke();
        SignalBus.Fire(new CoreEvents.ScreenChanged(screen.Name));
    }

    public void ClearScreen()
    {
        if (_currentState is not { } screen)
            return;
        // Fired before disposal, so listeners are told while the screen still stands.
        SignalBus.Fire(new CoreEvents.ScreenCleared(screen.Name));
        screen.Dispose();
        _currentState = null;
    }
}
