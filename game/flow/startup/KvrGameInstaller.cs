/*
 * Tells the container how to build the objects of the game's scene. The pools and the car factory
 * are given as lambdas because they need a prefab and names set on them, while the other types are
 * bound by type alone. GameHandler, which starts the game, is bound here as well.
 */
namespace Kavelor;

/// <summary>Binds what lives with the game's scene: the pools and factories of the world, the steps' context and the start handler.</summary>
public sealed class KvrGameInstaller : Installer
{
    private const int SUPPORTERS_AT_START = 150;
    private const int TICKETS_AT_START = 100;
    private const int LINES_AT_START = 30;

    [Inject] private readonly KvrInstallerSettings.InGamePrefabs _prefabs = null!;

    public override void InstallBindings(Bindings bindings)
    {
        bindings.Single<IGameContext, KvlGameGameContext>();
        bindings.Single<SupporterFactory>();
        // The initial sizes differ by pool: 150 supporters, 100 tickets and 30 lines.
        bindings.Single(() => new Supporter.SupporterPool
        {
            Template = _prefabs.Supporter,
            ObjectName = "Supporter",
            GroupName = "Supporter_PoolHolder",
            InitialSize = SUPPORTERS_AT_START,
        });
        bindings.Single(() => new CarView.CarAIFactory { Template = _prefabs.Car, ObjectName = "Car", GroupName = "Cars" });
        bindings.Single<TicketView.TicketViewFactory>();
        bindings.Single(() => new TicketViewPool
        {
            Template = _prefabs.Ticket,
            ObjectName = "Ticket",
            GroupName = "TicketPoolHolder",
            InitialSize = TICKETS_AT_START,
        });
        bindings.Single(() => new LineController.LinePool
        {
            Template = _prefabs.Line,
            ObjectName = "Line",
            GroupName = "Line_PoolHolder",
            InitialSize = LINES_AT_START,
        });
        bindings.Single<GameHandler>();
    }

    /// <summary>
    /// Passes the pool's despawn hook on to the ticket, so that TicketView itself decides what
    /// happens when it is returned.
    /// </summary>
    public sealed class TicketViewPool : Pool<TicketView>
    {
        protected override void OnDespawned(TicketView item) => item.OnDespawned();
    }
}
