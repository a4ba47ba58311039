/*
 * Lets an automatic player run each level with everything open and watches for long-term failures.
 * The test's Look passes every tenth frame to CrowdWatch and StaffWatch, which fail at once when
 * someone is stuck or inside a wall, while Ledger listens to signals and is judged at the end. The
 * three are created before play begins, because they record starting times, the starting balance
 * and the departures from then on. Play ends only when the time is up and no pile is half
 * collected.
 */
using Kavelor.Content;
using Kavelor.Playtest;

namespace Kavelor.Tests.Game;

public class EnduranceTests
{
    private const int FRAMES_BETWEEN_LOOKS = 10;
    private const int LONGEST_VISIT_SECONDS = 480;
    private const int LONGEST_JOB_SECONDS = 240;
    private const float HEEL_DISTANCE = 4;

    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void With_everything_open_nobody_gets_stuck_or_walks_through_a_building_and_every_ticket_is_accounted_for(int level)
    {
        // Level 1 gets the long run of an hour; the others get ten minutes each.
        var minutes = level == 1 ? 60 : 10;
        using var game = OpenGrounds.Start(level, withWorkers: true);
        var (crowd, staff, ledger) = (new CrowdWatch(game), new StaffWatch(game), new Ledger(game));
        var end = Time.Now + minutes * 60;

        // Look stands first so that it runs at every poll; IsAtRest is asked only once the time is
        // up. The timeout is twice the planned time, 7200 seconds for 60 minutes, which leaves
        // room to wait for a quiet moment.
        game.PlayUntil(() => Look() >= end && ledger.IsAtRest, timeoutSeconds: minutes * 120, new PlayStyle { WatchesAds = false });

        ledger.AssertBalanced();
        staff.AssertAllWorked();
        // A supporter that left the scene without going back to the pool, or the reverse, makes
        // these counts differ.
        Assert.Equal(game.Supporters().Count, game.Get<Supporter.SupporterPool>().InUseCount);

        double Look()
        {
            if (game.Runtime.Clock.Frame % FRAMES_BETWEEN_LOOKS == 0)
            {
                crowd.Look();
                staff.Look();
            }
            return Time.Now;
        }
    }

    private sealed class CrowdWatch
    {
        private readonly TestGame _game;
        /// <summary>
        /// Boxes are shrunk by 0.6 in each dimension and centred on ground height, so someone
        /// brushing along a face is not taken for walking through it.
        /// </summary>
        private readonly List<(string Path, Bounds Core)> _walls;
        /// <summary>
        /// Supporters are pooled, so the object alone does not identify a visit. The lifetime
        /// stored with it tells when the same object has come back as somebody new.
        /// </summary>
        private readonly Dictionary<Supporter, (Lifetime Life, double Since)> _visits = [];
        /// <summary>
        /// The path each supporter had when the player let go of it. While LastPath is still that
        /// one, it has not been given a new route.
        /// </summary>
        private readonly Dictionary<Supporter, PathPointController?> _pathWhenLetGo = [];

        public CrowdWatch(TestGame game)
        {
            _game = game;

            // The entrances are there to be walked into, and the fence round a place stops only the player's own followers.
            _walls = [.. game.Runtime.Scenes.FindAll<BaseBuildingView>()
                .Where(building => building is not (EntranceBuildingView or VIPEntranceBuildingView))
                .SelectMany(building => building.Node.GetAllInChildren<BoxCollider>())
                .Where(box => !box.IsTrigger && box.Node.Layer != Layers.PLACE_FENCE)
                .Select(box => (box.Node.Path, Bounds.Around(box.Bounds.Center.WithY(0), box.Bounds.Size - new Vector3(0.6f))))];
            game.Get<SignalBus>().Subscribe<KvrEvents.SupporterLeaveToFollowing>(
                signal => _pathWhenLetGo[signal.Supporter] = signal.Supporter.LastPath);
        }

        public void Look()
        {
            foreach (var supporter in _game.Supporters())
            {
                // One that keeps up with a player who is busy with other things is not stuck.
                var isAtHeel = supporter.IsFollowing && !supporter.IsFollowingValet
                    && Vector3.Distance(supporter.Node.Position, _game.Player.Position) < HEEL_DISTANCE;
                // The clock starts again for a new face, for a reused object and for one at the
                // player's heels, so only unbroken time away from the player counts.
                if (!_visits.TryGetValue(supporter, out var visit) || visit.Life.IsOver || isAtHeel)
                    _visits[supporter] = visit = (supporter.Node.Lifetime, Time.Now);
                if (Time.Now - visit.Since > LONGEST_VISIT_SECONDS)
                    Assert.Fail($"A supporter ({supporter.StateType}) is stuck at {supporter.Node.Position}.");

                // One that the player drops goes back in a straight line, from wherever it has been led.
                var wasDropped = supporter.Collider.Enabled && _pathWhenLetGo.GetValueOrDefault(supporter) == supporter.LastPath;
                // Find returns a default tuple when no wall matches, so a null Path means that the
                // supporter is clear of them all.
                if (!wasDropped && _walls.Find(wall => wall.Core.Contains(supporter.Node.Position)).Path is { } wall)
                    Assert.Fail($"A supporter ({supporter.StateType}) walks through {wall} at {supporter.Node.Position}.");
            }
        }
    }

    private sealed class StaffWatch(TestGame game)
    {
        /// <summary>
        /// Filled once at the start, so everyone counts as free then and the staff watched stays
        /// the same throughout.
        /// </summary>
        private readonly Dictionary<WorkerStateManager, double> _lastFree =
            game.Runtime.Scenes.FindAll<WorkerStateManager>().ToDictionary(w => w, _ => Time.Now);
        private readonly HashSet<WorkerStateManager> _worked = [];

        public void Look()
        {
            // The loop replaces only values of existing keys; adding a key here would break the
            // enumeration.
            foreach (var worker in _lastFree.Keys)
            {
                if (worker.WorkerData.WorkCount > 0)
                    _worked.Add(worker);
                // Searching and sleeping are the states between jobs. Any other state, or chain of
                // them, may last at most 240 seconds.
                if (worker.WorkerData.StateNumber is WorkerState.SEARCH or WorkerState.SLEEP)
                    _lastFree[worker] = Time.Now;
                else if (Time.Now - _lastFree[worker] > LONGEST_JOB_SECONDS)
                    Assert.Fail($"{worker.Name} is stuck in state {worker.WorkerData.StateNumber}.");
            }
        }

        public void AssertAllWorked() => Assert.Empty(_lastFree.Keys.Except(_worked).Select(worker => worker.Name));
    }

    /// <summary>Sets the customers who leave ticket buildings against the tickets collected or still lying there.</summary>
    private sealed class Ledger
    {
        private readonly List<BaseTicketQueueBuildingView> _counters;
        private int _served;
        private double _collected;

        public Ledger(TestGame game)
        {
            _counters = game.Runtime.Scenes.FindAll<BaseTicketQueueBuildingView>();
            // Each departure from a counter's line counts as one customer served.
            _counters.ForEach(counter => counter.Queue.SetLeavingQueueAction(_ => _served++));

            // Rewards fly to the counter from somewhere, or are paid under a popup; piles do neither.
            var balance = game.Tickets;
            // The balance is renewed at every signal, even one that is not counted. If a reward
            // lifts it from 10 to 60 and a pile then to 64, only 4 is added; spending gives a
            // negative difference and adds 0.
            game.Get<SignalBus>().Subscribe<CoreEvents.CurrencyUpdated>(signal =>
            {
                _collected += signal.PickupPoint is null && Time.Scale > 0 ? Math.Max(0, game.Tickets - balance) : 0;
                balance = game.Tickets;
            });
        }

        /// <summary>No pile is being collected.</summary>
        public bool IsAtRest => _counters.TrueForAll(counter => counter.ResourceArea.TicketSize == counter.PlayerBuilding.EarnedTicket);

        public void AssertBalanced()
        {
            // Keeps the equation below from passing on a run in which hardly anything happened.
            Assert.True(_served > 100, $"Only {_served} were served.");
            // Each customer pays 2 tickets: 150 served must equal 300, for example 280 collected
            // and 20 still lying in piles.
            Assert.Equal(2 * _served, _collected + _counters.Sum(counter => counter.ResourceArea.TicketSize));
        }
    }
}
