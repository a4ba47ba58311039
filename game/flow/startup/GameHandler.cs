/*
 * Waits for the bootstrap to report the scene as loaded, then initializes the parts of the game
 * one by one. Initialize does not await this work, so other code has to look at HasStarted to know
 * that it is done.
 */
namespace Kavelor;

/// <summary>Begins the game once its scene has loaded: the analytics session, the level, the ads and the HUD, in that order.</summary>
public sealed class GameHandler : IInitializable, IDisposable
{
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly AdUnitController _adUnitController = null!;
    [Inject] private readonly MainCanvasView _canvasView = null!;
    [Inject] private readonly KvrBootstrap _bootstrap = null!;
    [Inject] private readonly QrxAnalytics _analytics = null!;

    public bool HasStarted { get; private set; }

    public void Initialize() => Start().Forget();

    public void Dispose() { }

    private async Task Start()
    {
        await Wait.Until(() => _bootstrap.IsLoaded).OwnedBy(_canvasView.Node);
        try
        {
            _analytics.Initialize();
            _levelController.Initialize();
            _adUnitController.Initialize();
            _canvasView.Initialize();
            // Reached only if all four calls returned; after an exception it stays false and the
            // bootstrap shows the failure instead.
            HasStarted = true;
        }
        catch (Exception error)
        {
            _bootstrap.ShowFailure(SceneNames.GAME, error);
            throw;
        }
    }
}
