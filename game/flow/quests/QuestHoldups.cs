using static Kavelor.SupporterStateType;

namespace Kavelor.Controllers;

/// <summary>What keeps the active quest from moving, in the words of a tip, and the marker where the player can mend it, if any.</summary>
public sealed record QuestHoldup(string Term, Node? Place);

/// <summary>
/// Reads from the grounds why a quest that needs fans stands still: a line that waits for a table or rack to be cleared, a valet
/// asleep while nobody is on the way, or the bus at the pump; and why a site or a worker for hire takes no more: the player's
/// tickets ran out before its price did. A player who cannot see the cause from where they stand would otherwise wait for what
/// will not come.
/// </summary>
public sealed class QuestHoldups(
    PlayerModel playerModel,
    PlayerView playerView,
    LevelController levelController,
    WorkerController workerController,
    BusController busController,
    SupporterManager supporterManager,
    SupporterGroupController crowds)
{
    public const string CLEAR_BURGER_TABLE = "QuestTip_ClearBurgerTable";
    public const string CLEAR_BEER_TABLE = "QuestTip_ClearBeerTable";
    public const string REFILL_RACK = "QuestTip_RefillRack";
    public const string WAKE_VALET = "QuestTip_WakeValet";
    public const string REFUEL = "QuestTip_Refuel";
    public const string COLLECT_TICKETS = "QuestTip_CollectTickets";
    public const string COLLECT_TICKETS_TO_HIRE = "QuestTip_CollectTicketsToHire";
    public const string LET_GO = "QuestTip_LetGo";
    public const string LET_SOME_GO = "QuestTip_LetSomeGo";
    public const string LEAD_CROWD = "QuestTip_LeadCrowd";

    // What the quest counts, found once for each quest: its stations never change while it runs.
    private readonly List<BaseQueue> _queues = [];
    private readonly List<BaseQueue> _stationQueues = [];
    private readonly List<BaseInteractionBuildingView> _seats = [];
    private readonly List<SupporterGroup> _crowds = [];
    private QuestModel? _readFor;
    private OutputResourceArea? _ledToPile;

    /// <summary>Why <paramref name="quest"/> cannot move now, or nothing when it can, or when the game knows no cause.</summary>
    public QuestHoldup? Find(QuestModel quest)
    {
        if (quest.Type == nameof(KvrEvents.BuildingCompleted))
            return ShortOfTickets(OwedOn(quest.Target), COLLECT_TICKETS);
        if (quest.Type == nameof(KvrEvents.WorkerHired))
            return ShortOfTickets(PriceToHire(quest.Target), COLLECT_TICKETS_TO_HIRE);
        if (quest.Type is not (nameof(KvrEvents.SupporterReleased) or nameof(KvrEvents.TableCleared)) || string.IsNullOrEmpty(quest.Target))
            return null;
        if (_readFor != quest)
            Read(quest);
        if (_queues.Count == 0)
            return null;

        // Every place behind the player is taken by fans who want none of the quest's stations, so nobody it needs can join: the
        // button that lets them go is the mend, and no line leads to a button.
        var others = quest.Type == nameof(KvrEvents.SupporterReleased) ? OthersBehind() : 0;
        if (others > 0 && others == playerView.GroupController.BoidCount && others >= playerView.Capacity)
            return new(LET_GO, null);

        // Fans to lead stand in a line that cannot take them: the player can make room themselves. The line ends where clearing is
        // done, not at the building's marker: a rack's marker is where its site lay, a stride out before it, and standing there
        // clears nothing.
        if (quest.Type == nameof(KvrEvents.SupporterReleased) && IsLineHeldBySeats() is { } seat)
            return new(seat.Queue.QueueStateType switch
            {
                BURGER_TABLE => CLEAR_BURGER_TABLE,
                BEER_TABLE => CLEAR_BEER_TABLE,
                _ => REFILL_RACK,
            }, seat.InteractionPoint);

        // The quest counts the clearing: while one of its tables or racks waits for that, the player can move the count at once, where
        // the quest's own line leads. A word about fans who do not come would take that line away from it.
        if (quest.Type == nameof(KvrEvents.TableCleared) && IsWaitingToBeCleared(quest.Target))
            return null;

        // Half the places or more taken by others is the slow cause of last resort: each trip brings that many fewer, and a player
        // sees only that the count crawls.
        return NobodyComes() ?? (others > 0 && others * 2 >= playerView.Capacity ? new(LET_SOME_GO, null) : null);
    }

    private QuestHoldup? NobodyComes()
    {
        // Guests come by car and helicopter, not past the kiosk: nothing on the fans' road holds them up.
        if (IsAnyoneOnTheWay() || _stationQueues.Exists(queue => queue.QueueStateType == VIP))
            return null;

        // The fans it needs are there, in their crowd, but none comes by itself: a table waits for eaters the player has not led.
        // A seat that waits to be cleared comes first: the quest's own line leads there.
        if (!_seats.Exists(seat => seat.IsInteractable) && _crowds.Find(crowd => crowd.Capacity > 0) is { } waiting)
            return new(LEAD_CROWD, waiting.Node);

        // Nobody comes to the station. The bus is the cause only once the road from it has run dry: fans on their way to the kiosk or
        // the X-ray, in its crowd, its line or behind the player, can be led on meanwhile. A valet asleep while the bus waits has
        // nobody to pull, unless fans wait in the kiosk's crowd.
        if (busController.IsWaitingForGas)
        {
            if (!IsAnyoneHeadingFor(KIOSK) && !IsAnyoneHeadingFor(XRAY))
                return FuelMarker() is { } pump ? new(REFUEL, pump.Node) : null;
            if (crowds.Get(KIOSK) is not { Capacity: > 0 })
                return null;
        }
        return WakeTheValet();
    }

    private QuestHoldup? WakeTheValet() =>
        SleepingValet() is { } valet && MarkerOf(valet.Node) is { } sleeper ? new(WAKE_VALET, sleeper.Node) : null;

    /// <summary>
    /// The price of a site or a worker is more than the player holds, so its spot takes no more. The line leads to the pile it led
    /// to while that holds tickets, else to the fullest; while every pile is empty, to the kiosk valet if it sleeps (no fan pays
    /// meanwhile), else to the kiosk's pile, where the next tickets come.
    /// </summary>
    private QuestHoldup? ShortOfTickets(double? price, string term)
    {
        if (price is not { } owed || owed <= playerModel.Currency1.Amount)
        {
            _ledToPile = null;
            return null;
        }
        var piles = Runtime.Current.Scenes.FindAll<OutputResourceArea>()
            .Where(pile => pile.CurrencyType == CurrencyType.Currency1 && pile.Node.IsActive).ToList();
        if (_ledToPile is null || !_ledToPile.HasTicket() || !piles.Contains(_ledToPile))
            _ledToPile = piles.Where(pile => pile.HasTicket()).MaxBy(pile => pile.GetCount());
        if (_ledToPile is not null)
            return new(term, _ledToPile.Node);
        if (WakeTheValet() is { } wake)
            return wake;
        return (levelController.GetBuilding("Kiosk01") as BaseTicketQueueBuildingView)?.ResourceArea is { Node.IsActive: true } kiosk
            ? new(term, kiosk.Node)
            : null;
    }

    private double? OwedOn(string? site) => string.IsNullOrEmpty(site)
        || levelController.GetBuilding(site) is not { State: BuildingState.PreConstruction } building
            ? null
            : building.PlaceHolder.Remaining;

    /// <summary>What a worker for hire costs in tickets; nothing once hired, or where the price is in another currency.</summary>
    private double? PriceToHire(string? worker)
    {
        var forHire = workerController.ValetStateManagers.Find(valet => valet.Name == worker) as WorkerStateManager
            ?? workerController.StaffStateManagers.Find(staff => staff.Name == worker);
        return forHire?.WorkerData is { StateNumber: WorkerState.PASSIVE, Item.Cost: { CurrencyType: CurrencyType.Currency1 } cost }
            ? cost.Amount
            : null;
    }

    private void Read(QuestModel quest)
    {
        _readFor = quest;
        _queues.Clear();
        _stationQueues.Clear();
        _seats.Clear();
        var buildings = levelController.GetBuildings().Where(building => building.State == BuildingState.Active).ToList();
        var areas = Runtime.Current.Scenes.FindAll<BaseAreaController>();
        if (quest.Type == nameof(KvrEvents.SupporterReleased))
        {
            foreach (var station in buildings.Where(building => building.Name.StartsWith(quest.Target, StringComparison.Ordinal)))
            {
                if (station is IQueueBuilding { Queue: { } queue } and not BaseInteractionBuildingView)
                    _stationQueues.Add(queue);
            }
        }
        else
        {
            // A table's quest needs fans at its counter first.
            var area = areas.Find(area => SeatsOf(area).Any(seat => seat.Name.StartsWith(quest.Target, StringComparison.Ordinal)));
            _stationQueues.AddRange(area?.Buildings.Where(buildings.Contains).Select(station => station.Queue) ?? []);
        }
        foreach (var area in areas.Where(area => area.Buildings.Any(station => _stationQueues.Contains(station.Queue))))
            _seats.AddRange(SeatsOf(area).Where(buildings.Contains));
        _queues.AddRange(_stationQueues);
        _queues.AddRange(_seats.Select(seat => seat.Queue));

        // A station's crowd waits there until somebody leads it: the player, or a valet of the station, whose fans are on the way as
        // soon as it pulls them. The gates' own lines lead to their crowds already.
        _crowds.Clear();
        foreach (var queue in _stationQueues.Where(queue => !queue.QueueStateType.HasFlag(MATCH_TICKET)))
            _crowds.AddRange(crowds.GetAll(queue.QueueStateType) ?? []);
    }

    private static IEnumerable<BaseInteractionBuildingView> SeatsOf(BaseAreaController area) => area switch
    {
        AreaController food => food.Tables,
        ShopAreaController shop => shop.Stands,
        _ => [],
    };

    /// <summary>The station's line has no room, and none of its seats can take the one at the front until one is cleared.</summary>
    private BaseInteractionBuildingView? IsLineHeldBySeats()
    {
        if (_seats.Count == 0 || _seats.Exists(seat => seat.HasClearQueueExist())
            || _stationQueues.Exists(queue => queue.GetAvailablePeekQueueItem() is not null))
            return null;
        // One that is being cleared still holds the line, until it is clear: a tip that went as the clearing began would call the
        // player away from it.
        return _seats.Find(seat => seat.IsInteractable);
    }

    /// <summary>Read each step, so without a closure made anew.</summary>
    private bool IsWaitingToBeCleared(string target)
    {
        foreach (var seat in _seats)
        {
            if (seat.IsInteractable && seat.Name.StartsWith(target, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>The followers who want none of the quest's stations: they keep places that fans it needs could take.</summary>
    private int OthersBehind()
    {
        var count = 0;
        foreach (var boid in playerView.GroupController.Boids)
        {
            if (boid is not Supporter follower || !IsWantedAtAStation(follower))
                count++;
        }
        return count;
    }

    private bool IsWantedAtAStation(Supporter supporter)
    {
        foreach (var queue in _stationQueues)
        {
            if (supporter.WantsState(queue.QueueStateType))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Fans who already stand in the station's line count no more: with room left in it and its seats all used they wait there for
    /// good, while the quest waits for new ones.
    /// </summary>
    private bool IsAnyoneOnTheWay()
    {
        foreach (var queue in _queues)
        {
            if (supporterManager.GetList(queue.QueueStateType) is not { } heading)
                continue;
            foreach (var supporter in heading)
            {
                if (supporter.Node.IsActive && !IsInAStationLine(supporter) && !IsInACrowd(supporter))
                    return true;
            }
        }
        return false;
    }

    private bool IsInACrowd(Supporter supporter)
    {
        foreach (var crowd in _crowds)
        {
            if (crowd.Holds(supporter))
                return true;
        }
        return false;
    }

    private bool IsInAStationLine(Supporter supporter)
    {
        foreach (var line in _stationQueues)
        {
            if (line.Holds(supporter))
                return true;
        }
        return false;
    }

    private bool IsAnyoneHeadingFor(SupporterStateType station) =>
        supporterManager.GetList(station)?.Exists(supporter => supporter.Node.IsActive) == true;

    /// <summary>
    /// Every fan passes the kiosk, so while its valet sleeps the rest of the road runs dry. A station's own valet is no cause: with
    /// nobody on the way to the station, it would have nobody to lead.
    /// </summary>
    private ValetStateManager? SleepingValet() => workerController.ValetStateManagers.Find(valet =>
        valet.WorkerData.SupporterStateType == KIOSK && valet.WorkerData.StateNumber == WorkerState.SLEEP && valet.Node.IsActive);

    private LineTarget? FuelMarker() => (levelController.GetBuilding("GasStation01") as GasStationBuildingView)?.GassFillLineTarget;

    private static LineTarget? MarkerOf(Node owner)
    {
        foreach (var child in owner.Children)
        {
            if (child.Get<LineTarget>() is { } marker)
                return marker;
        }
        return null;
    }
}
