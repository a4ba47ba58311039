/*
 * Gathers references to the game's main objects behind IGameContext, so that a step needs only
 * this one object to reach them. It has no logic of its own: the container fills the injected
 * properties, and KvrGameInstaller binds it as a single instance.
 */
namespace Kavelor;

/// <summary>The controllers, views and services that every step of an event action may act on.</summary>
public sealed class KvlGameGameContext : IGameContext
{
    [Inject] private readonly ServiceUtil _serviceUtil = null!;

    [Inject] public PlayerView PlayerView { get; private set; } = null!;
    [Inject] public PlayerModel PlayerModel { get; private set; } = null!;
    [Inject] public CameraHandlerV2 CameraHandler { get; private set; } = null!;
    [Inject] public LevelController LevelController { get; private set; } = null!;
    [Inject] public BusController BusController { get; private set; } = null!;
    [Inject] public WorkerController WorkerController { get; private set; } = null!;
    [Inject] public StadiumController StadiumController { get; private set; } = null!;
    [Inject] public MainCanvasView MainCanvas { get; private set; } = null!;
    [Inject] public MetaCanvasView MetaCanvas { get; private set; } = null!;

    /// <summary>
    /// Read through ServiceUtil on each access, so no reference to the service is kept here.
    /// </summary>
    public AnalyticsService AnalyticsService => _serviceUtil.AnalyticsService;
    public PlayerService PlayerService => _serviceUtil.PlayerService;
}
