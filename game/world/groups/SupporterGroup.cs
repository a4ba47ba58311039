/*
 * Keeps the list of supporters who wait at one station, each with a running anger timer, and has a
 * label show when the limit is reached. Initialize comes first, because it sets the limit and
 * finds the label that the other methods refresh. Spawned supporters are not members yet: they
 * join through AddSupporter when their path ends, and two bus signals take them out again.
 */
namespace Kavelor;

/// <summary>The supporters who wait near a station until they are caught or lose patience.</summary>
public sealed class SupporterGroup : BaseView
{
    private const float SPAWN_GAP_SECONDS = 0.1f;

    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    private readonly List<Supporter> _supporters = [];
    private SupporterGroupView _view = null!;
    private int _limit;

    public required SupporterStateType SupporterStateType { get; init; }
    public int Index { get; init; }
    public GroupStateType GroupStateType { get; init; }

    /// <summary>How many are waiting now.</summary>
    public int Capacity => _supporters.Count;

    /// <summary>
    /// With a limit of 4, three waiting leave room and the fourth fills the group. A limit of 0 is
    /// full from the start.
    /// </summary>
    public bool IsFull => Capacity >= _limit;

    public bool Holds(Supporter supporter) => _supporters.Contains(supporter);

    public void Initialize(int limit)
    {
        _limit = limit;
        _supporters.Clear();
        _view = Node.Children[0].Require<SupporterGroupView>();
        _view.UpdateUI(0, limit);
        SignalBus.Subscribe<KvrEvents.SupporterCatched>(OnSupporterCatched);
        SignalBus.Subscribe<KvrEvents.SupporterLeavingToStadium>(OnSupporterLeaving);
    }

    /// <summary>
    /// Does not test the limit itself, so the caller asks IsFull first. A supporter who already
    /// waits is ignored, which keeps the anger timer from being started twice.
    /// </summary>
    public void AddSupporter(Supporter supporter)
    {
        if (_supporters.Contains(supporter))
            return;
        supporter.StartAngryTimer();
        _supporters.Add(supporter);
        _view.UpdateUI(Capacity, _limit);
    }

    public void RemoveSupporter(Supporter supporter)
    {
        if (!_supporters.Remove(supporter))
            return;
        supporter.StopAngryTimer();
        _view.UpdateUI(Capacity, _limit);
    }

    public void Reset() => _supporters.Clear();

    /// <summary>
    /// Does not wait for the spawning: the first supporter is made at once, the others after this
    /// call has returned.
    /// </summary>
    public void SpawnInitialSupporter(int count) => SpawnSupporter(count).Forget();

    /// <summary>New supporters set off from the group's node and join it at the end of their path.</summary>
    public async Task SpawnSupporter(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var supporter = _supporterFactory.Create(Node, SupporterStatesInt.GetColorInteger(SupporterStateType));
            supporter.Node.Position = supporter.Node.Position.WithY(0);
            supporter.CommonSpawnActions(SupporterStateType);
            await Delay(SPAWN_GAP_SECONDS);
        }
    }

    /// <summary>Up to <paramref name="count"/> members, nearest first; none when nobody waits.</summary>
    public List<Supporter>? GetClosetSupporters(Node target, int count) => Capacity == 0
        ? null
        : [.. GetClosetIndexJob.Find(_supporters.Select(member => member.Node), target.Position, count).Select(i => _supporters[i])];

    /// <summary>
    /// The signal does not say which group is meant. Each subscribed group gets it, and
    /// RemoveSupporter does nothing where the supporter is not a member.
    /// </summary>
    private void OnSupporterCatched(KvrEvents.SupporterCatched signal) => RemoveSupporter(signal.Supporter);

    private void OnSupporterLeaving(KvrEvents.SupporterLeavingToStadium signal) => RemoveSupporter(signal.Supporter);
}
