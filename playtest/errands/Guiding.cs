/*
 * Proposes the daily work of leading supporters to queues, each proposal priced so that Planner
 * can sort it against the chores. Errands looks at the grounds once and yields the candidates,
 * while their steps are lazy iterators that look again as they run, so a plan adapts to who has
 * been caught or has left meanwhile. A fetch chains MakeRoomAt, Gather and Deliver; a lead is
 * Deliver alone. Deliver and Drop keep the count of fruitless deliveries, by which Errands decides
 * when the followers must be let go.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Playtest;

/// <summary>Catches supporters and leads them to the queue that they want.</summary>
public sealed class Guiding(Sight sight, Controls controls, Legs legs)
{
    private const float TICKETS_EACH = BaseTicketQueueBuildingView.TICKETS_PER_CUSTOMER;
    private const float QUEST_FAVOUR = 10;

    /// <summary>Everybody at the later stations has come through the kiosk.</summary>
    private const float KIOSK_FAVOUR = 1.5f;

    private const float FINISH_FAVOUR = 2;
    private const float DETOUR = 7;
    private const float DROP_DISTANCE = 3;
    private const float CATCH_SECONDS = 0.4f;
    /// <summary>
    /// Serves both as the length of one round of waiting at a queue and as the extra time that a
    /// full line is reckoned to cost.
    /// </summary>
    private const float PATIENCE_SECONDS = 5;

    /// <summary>
    /// Deliveries in a row that ended with no fewer followers for their queue; one that is broken
    /// off before its end is not counted.
    /// </summary>
    private int _fruitlessDeliveries;

    private IEnumerable<Supporter> Followers => sight.Player.GroupController.Boids.OfType<Supporter>();
    private int Room => (int)sight.Player.Capacity - sight.Player.GroupController.BoidCount;

    public IEnumerable<Errand> Errands()
    {
        var loose = sight.Get<SupporterManager>().GetAll().FindAll(supporter => supporter.IsPickable && supporter.IsRunning);
        var isInLesson = sight.Tutorial.CurrentAction is TutorialPointingAction;
        var stations = sight.Open<BaseTicketQueueBuildingView>().Where(station => !isInLesson || station is KioskBuildingView).ToList();

        // Followers who are stuck behind a wall, or have nowhere to go, only take up room.
        var isUseless = !Followers.Any(follower => stations.Exists(station => station.Queue.HasOperationAuthority(follower)));
        // Useless followers are dropped only once at least half the places are taken: with a
        // capacity of 10, at a Room of 5 or less. The highest possible worth sorts this before the
        // other daily work.
        if (Followers.Any() && (_fruitlessDeliveries >= 3 || (isUseless && Room <= sight.Player.Capacity / 2)))
            yield return new Errand("let the followers go", Steps.Once(Drop), float.MaxValue);

        foreach (var station in stations.Where(station => !IsHeldUp(station)))
        {
            var queue = station.Queue;
            var waiting = loose.FindAll(queue.HasOperationAuthority);
            var led = Followers.Count(queue.HasOperationAuthority);
            var entry = EntryOf(queue);

            if (led > 0 && queue.Trigger.Enabled)
            {
                var worth = WorthOf(station, led, legs.SecondsBetween(sight.Position, entry)) * FINISH_FAVOUR;
                yield return new Errand($"lead {led} to {station.Name}", Deliver(queue), worth);
            }

            // Followers are given up only for a quest's station that none of them would enter. The
            // full capacity then counts as room, because MakeRoomAt drops them on arrival.
            var makesRoom = led == 0 && ServesQuest(station);
            var room = makesRoom ? (int)sight.Player.Capacity : Room;
            if (room > 0 && waiting.MinBy(DistanceTo) is { } nearest)
            {
                var (count, place) = (Math.Min(room, waiting.Count), nearest.Node.Position.XZ());
                // With room for 5 and 8 waiting, 5 are counted, and catching adds 5 * 0.4 = 2
                // seconds to the two walks.
                var seconds = legs.SecondsBetween(sight.Position, place) + count * CATCH_SECONDS + legs.SecondsBetween(place, entry);
                var worth = WorthOf(station, count + led, seconds);
                var steps = (makesRoom ? MakeRoomAt(nearest, queue) : []).Concat(Gather(waiting)).Concat(Deliver(queue));
                yield return new Errand($"fetch {count} for {station.Name}", steps, worth);
            }
        }
    }

    private static Vector2 EntryOf(BaseQueue queue) => queue.Trigger.Node.Require<Collider>().Bounds.Center.XZ();

    internal static int FreeSlots(BaseQueue queue) =>
        queue.QueueSize - queue.Parts.ItemContainer.GetAllInChildren<QueueItem>().Count(slot => slot.IsOccupied);

    private float DistanceTo(Supporter supporter) => Vector2.Distance(supporter.Node.Position.XZ(), sight.Position);

    /// <summary>Its line is full, and will not move before a table or stand has been cleared.</summary>
    private bool IsHeldUp(BaseTicketQueueBuildingView station)
    {
        var seating = sight.All<BaseInteractionBuildingView>()
            .FindAll(place => StationBefore(place.Queue.QueueStateType) == station.Queue.QueueStateType);
        // A station that feeds no table or stand is never held up.
        return seating.Count > 0 && FreeSlots(station.Queue) == 0
            && !seating.Exists(place => place.State == BuildingState.Active && place.HasClearQueueExist());
    }

    private float WorthOf(BaseTicketQueueBuildingView station, int count, float secondsOnTheWay)
    {
        var queue = station.Queue;
        var free = FreeSlots(queue);
        // The walk uses up part of the wait. With 6 coming, 2 slots free, 2 seconds each and a
        // walk of 5, the line adds 4 * 2 - 5 = 3 seconds; with no slot free it adds 6 * 2 - 5 + 5
        // = 12.
        var secondsInLine = MathF.Max(0, (count - free) * queue.WaitingDuration - secondsOnTheWay) + (free == 0 ? PATIENCE_SECONDS : 0);
        var favour = (ServesQuest(station) ? QUEST_FAVOUR : 1) * (queue.QueueStateType == KIOSK ? KIOSK_FAVOUR : 1);
        return count * TICKETS_EACH * favour / (secondsOnTheWay + secondsInLine + 1);
    }

    /// <summary>
    /// A quest at a table or stand also favours the station before it: a target with BEER_TABLE
    /// favours the one with BEER.
    /// </summary>
    private bool ServesQuest(BaseTicketQueueBuildingView station) =>
        sight.Quest?.Type is nameof(KvrEvents.SupporterReleased) or nameof(KvrEvents.TableCleared)
        && sight.Open<BaseBuildingView>().Where(target => sight.IsQuestTarget(target.Name)).OfType<IQueueBuilding>()
            .Any(target => target == station || StationBefore(target.Queue.QueueStateType) == station.Queue.QueueStateType);

    /// <summary>Supporters walk on from these stations to the next by themselves.</summary>
    private static SupporterStateType StationBefore(SupporterStateType station) => station switch
    {
        XRAY => KIOSK,
        BURGER_TABLE => HAMBURGER,
        BEER_TABLE => BEER,
        SHOP_STAND_A => SHOP_CASIER_A,
        SHOP_STAND_B => SHOP_CASIER_B,
        _ => None,
    };

    /// <summary>Whoever is brushed on the way follows too. They are let go only on arrival, or others would take their places.</summary>
    private IEnumerable<Vector2> MakeRoomAt(Supporter first, BaseQueue queue)
    {
        var walk = legs.Follow(() => first.Node.Position.XZ());
        foreach (var step in walk.Until(() => !first.IsPickable || DistanceTo(first) < DROP_DISTANCE))
            yield return step;
        // Judged only now, since somebody brushed on the way may want this very queue, and
        // dropping would lose them too.
        if (Room > sight.Player.Capacity / 2 || Followers.Any(queue.HasOperationAuthority))
            yield break;
        Drop();
        // Gives the tap a frame before Gather looks at Room, which ends it at once when nothing is
        // free.
        yield return Vector2.Zero;
    }

    private IEnumerable<Vector2> Gather(List<Supporter> waiting)
    {
        // The first supporter is fetched from any distance, later ones only within DETOUR. Each is
        // taken off the list before the chase, so one who gets away is not tried twice.
        for (var isFirst = true; Room > 0 && waiting.Where(supporter => supporter.IsPickable).MinBy(DistanceTo) is { } next; isFirst = false)
        {
            if (!isFirst && DistanceTo(next) > DETOUR)
                yield break;
            waiting.Remove(next);

            // A catch needs a fresh touch, which someone who is touched already cannot give.
            var steps = legs.StepOff(next.PickUpCollider).Concat(legs.Follow(() => next.Node.Position.XZ()));
            foreach (var step in steps.Until(() => !next.IsPickable || !next.IsRunning || Room <= 0))
                yield return step;
        }
    }

    private IEnumerable<Vector2> Deliver(BaseQueue queue)
    {
        var before = Left();
        if (before == 0 || !queue.Trigger.Enabled)
            yield break;
        foreach (var step in legs.WalkTo(EntryOf(queue)).Until(() => Left() == 0))
            yield return step;
        // Waits in rounds for as long as the queue keeps taking people. A round ends early when
        // somebody goes in, and a whole round without that ends the loop; the huge starting value
        // lets the first round run.
        for (var left = int.MaxValue; Left() > 0 && Left() < left;)
        {
            left = Left();
            foreach (var step in legs.Shuffle(PATIENCE_SECONDS).Until(() => Left() < left))
                yield return step;
        }
        _fruitlessDeliveries = Left() < before ? 0 : _fruitlessDeliveries + 1;

        int Left() => Followers.Count(queue.HasOperationAuthority);
    }

    private void Drop()
    {
        // Cleared here too, or the next followers would be dropped at once on the old count.
        _fruitlessDeliveries = 0;
        controls.TapAny(sight.Hud.DropSupporterButtonObject);
    }
}
