/*
 * Sets the frame rate, then starts the services in the order ServiceUtil gives them, without
 * Initialize waiting for the end. Each service's Init is awaited before the next begins. The
 * _startUp token ends the pauses between them, and also tells a shutdown from a failed start.
 */
namespace Quarrix.Base;

/// <summary>Starts the services one after another and hands over to the game when all are up.</summary>
public abstract class BaseBootstrap : IInitializable, IDisposable
{
    private const int FRAMES_PER_SECOND = 60;
    private const int SHORTEST_STEP_MILLISECONDS = 35;
    private const int LONGEST_STEP_MILLISECONDS = 49;
    private const float HAND_OVER_SECONDS = 0.075f;

    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly ApplicationSettings _applicationSettings = null!;

    private readonly CancellationTokenSource _startUp = new();

    [Inject] protected ServiceUtil ServiceUtil { get; private set; } = null!;

    public virtual void Initialize()
    {
        Runtime.Current.RunInBackground = _applicationSettings.RunInBackground;
        Runtime.Current.TargetFrameRate = FRAMES_PER_SECOND;
        InitAllServices().Forget();
    }

    public virtual void Dispose()
    {
        // Cancelled first, so that a pause in progress does not lead on to another service. A
        // running Init is not given this token.
        _startUp.Cancel();
        // Goes through the services whether or not they were started, so their Dispose must cope
        // without Init.
        foreach (var service in ServiceUtil.GetAllServices())
            Runtime.Current.Guard(service.Dispose);
    }

    protected abstract void ServiceLoaded(IService service);

    protected abstract void AllServicesLoaded();

    /// <summary>
    /// Start-up has stopped for good. The error is logged already; <paramref name="service"/> is none when all had started.
    /// </summary>
    protected virtual void StartFailed(IService? service, Exception error) { }

    private async Task InitAllServices()
    {
        IService? starting = null;
        try
        {
            foreach (var service in ServiceUtil.GetAllServices())
            {
                starting = service;
                await service.Init();
                await Pause(Dice.Range(SHORTEST_STEP_MILLISECONDS, LONGEST_STEP_MILLISECONDS + 1) / 1000f);
                ServiceLoaded(service);
            }
            // From here on an error, such as one from AllServicesLoaded, is blamed on no service.
            starting = null;
            await Pause(HAND_OVER_SECONDS);
            AllServicesLoaded();
        }
        catch (ForceUpdateException)
        {
            // A forced update is only signalled; it is neither reported nor passed to StartFailed.
            _signalBus.Fire<CoreEvents.ForceUpdate>();
        }
        catch (Exception error) when (!_startUp.IsCancellationRequested)
        {
            // Not reached once Dispose has cancelled, so a shutdown during a pause does not count
            // as a failure.
            _startUp.Cancel();
            Runtime.Current.Report(error);
            StartFailed(starting, error);
        }
    }

    private Wait Pause(float seconds) => Wait.Seconds(seconds).CancelledBy(_startUp.Token);
}
