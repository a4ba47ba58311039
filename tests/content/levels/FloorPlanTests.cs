using Kavelor.Content;

namespace Kavelor.Tests;

public class FloorPlanTests
{
    /// <summary>The one target that stands for two buildings, an entrance for each team.</summary>
    private const string ENTRANCES = "Entrance";

    /// <summary>
    /// Quests whose straight way is still known to meet a building, the water or a bench, to be mended one by one. The list may only
    /// shrink: any other quest whose way is blocked fails.
    /// </summary>
    private static readonly HashSet<string> StillBlocked = [];

    /// <summary>
    /// What stands between the start spot by the road and the first level's avenue. A restart puts the player back on that spot in
    /// whatever quest, and no spot clears the ways to every quest past the stations either side of the X-ray and up the avenue's two
    /// rows at once. The list may only shrink.
    /// </summary>
    private static readonly HashSet<string> RoundFromTheStartSpot =
        ["Kiosk01", "Police01", "Vip01", "Burger01", "Beer01", "ShopB_01", "Shop_A_Stand_1", "Shop_B_Stand_1"];

    /// <summary>
    /// What stands between the pump and the places that the quests lead to. The bus comes back to be refuelled whatever the quest, and
    /// whoever has refuelled it follows the quest's line from there, across the forecourt's corner; no pump clears the ways to every
    /// place at once. The list may only shrink.
    /// </summary>
    private static readonly HashSet<string> RoundFromThePump =
    [
        "Water", "Kiosk01", "Burger01", "ShopB_01", "Shop_B_Stand_1", "Metro02", "Police02", "SeasideTree", "Kiosk03", "Burger03",
        "Fountain03", "Jail03", "Tent", "Burger04", "Police04", "Toilet04", "ValetHouse04", "Vip04", "AlpineFestiveFir", "Kiosk05",
        "Burger05", "Beer05", "Metro05", "ShopA_05",
    ];

    /// <summary>
    /// Quests during which the bus's refuel line is still known to meet something, from where the quest leaves the player. The list
    /// may only shrink.
    /// </summary>
    private static readonly HashSet<string> RefuelStillBlocked = [];

    /// <summary>
    /// Quests along whose line a player a little off it is still known to be held, to be mended one by one. The list may only shrink.
    /// </summary>
    private static readonly HashSet<string> StillHeldBeside =
    [
        "Level01_BuildShop_B_Stand_1", "Level01_ServeBeer01", "Level02_Fly", "Level02_ServeBeer02AfterCleaner",
        "Level02_ServeBurger02", "Level03_BuildShopB_03", "Level03_HireEntranceAValet03", "Level03_ServeBeer03", "Level04_ServeBeer04",
        "Level04_Upgrade_2", "Level05_BuildTrophy05", "Level05_Match",
    ];

    /// <summary>
    /// Quests whose way from a stand's first table passes over the site of its second, which stays open unasked. The list may only
    /// shrink.
    /// </summary>
    private static readonly HashSet<string> StillOverTheSecondTable =
    [
        "Level01_ServeBeer01", "Level02_ServeBurger02", "Level03_HireBurgerCleaner03", "Level03_ServeBeer03", "Level04_HireBurgerCleaner04",
        "Level04_ServeBeer04", "Level05_ServeBeer05", "Level05_ServeBurger05",
    ];

    /// <summary>
    /// Quests during which a line that the quest box draws to a pile other than the kiosk's, or to the sleeping kiosk valet, is still
    /// known to cross an open site: a police post or a stand's second table or rack, which stay open for good, or a later level's
    /// toilets. The list may only shrink.
    /// </summary>
    private static readonly HashSet<string> HoldupStillOverASite =
    [
        "Level01_BuildHelipad01", "Level01_BuildMetro01", "Level01_BuildNextStadium", "Level01_BuildParking01", "Level01_BuildReporter01",
        "Level01_BuildShopA_01", "Level01_BuildShopB_01", "Level01_BuildShop_A_Stand_1", "Level01_BuildShop_B_Stand_1", "Level01_BuildVip01",
        "Level02_BuildHelipad02", "Level02_BuildMetro02", "Level02_BuildShopAStand1_02", "Level02_BuildShopA_02", "Level02_BuildShopBStand1_02",
        "Level02_BuildShopB_02", "Level02_BuildVip02", "Level03_BuildBeer03", "Level03_BuildBeerTable1_03", "Level03_ServeBeer03",
        "Level04_BuildHelipad04", "Level04_BuildVip04", "Level05_BuildHelipad05", "Level05_BuildParking05", "Level05_BuildTrophy05",
        "Level05_ServeBeer05",
    ];

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Nothing_stands_on_a_walk_or_hides_a_place_to_stand(int level)
    {
        var faults = Levels.All[level - 1]().Node.Require<LevelSetting>().Plan.Faults().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A newcomer walks straight along the guide line, from where the last quest left them: its target, either entrance of a quest
    /// that sends fans to both, or where they landed. A tap on the quest box takes nobody anywhere. Nor may the way cross the site of
    /// another building that is open then, such as an extra stand that nothing asks for: whoever pauses on it pays. A restart puts them back on the start spot by the road, in every level; in the
    /// first, which everyone plays, the ways on from there are checked too. Once the bus has been refuelled for the first time, it
    /// comes back to the pump every few tours whatever the quest, and its line runs from wherever the player is: from anywhere on the
    /// forecourt, where the bus's fans are fetched, it runs straight, and from the pump the player follows the quest's line again.
    /// </summary>
    [Fact]
    public void The_straight_way_to_each_quests_target_is_free_and_every_level_starts_on_clear_paving()
    {
        using var game = TestGame.Start();
        var faults = new List<string>();
        for (var level = 1; level <= Levels.All.Count; level++)
        {
            var root = Levels.All[level - 1]().Node;
            foreach (var spot in new[] { StartOf(level, root), MainRoad.PlayerStart }.Distinct())
            {
                if (root.Require<LevelSetting>().Plan.StartFault(spot) is { } startFault)
                    faults.Add($"Level {level} starts at {spot} on {startFault}.");
            }
        }
        foreach (var stop in Stops(game))
        {
            var (code, plan, built) = (stop.Quest.ShortCode, stop.Plan, stop.Built);
            var pump = At(stop.Root, $"Pump{stop.Level:00}")!.Value;
            foreach (var (from, to) in stop.Legs)
            {
                if (!StillBlocked.Contains(code))
                    faults.AddRange(plan.Blocking(from, to, built.Contains).Select(obstacle =>
                        $"{code}: {obstacle} stands on the way from {from} to {to}."));
                faults.AddRange(stop.Open.Where(site => site != stop.Quest.Target && Treads(stop.Root, site, from, to)).Select(site =>
                    $"{code}: the way from {from} to {to} treads on the open site of {site}, which would take tickets."));
            }
            if (stop.Legs.Length > 0)
            {
                foreach (var to in stop.IsRefuelling ? stop.Crowds.Length > 0 ? stop.Crowds : stop.Ends : [])
                    faults.AddRange(plan.Blocking(pump, to, built.Contains).Except(RoundFromThePump).Select(obstacle =>
                        $"{code}: {obstacle} stands on the way from the pump to {to}."));
                foreach (var to in stop.Ends.Where(_ => stop.Level == 1))
                    faults.AddRange(plan.Blocking(MainRoad.PlayerStart, to, built.Contains).Except(RoundFromTheStartSpot).Select(obstacle =>
                        $"{code}: {obstacle} stands on the way from the start spot to {to}."));
            }
            var forecourtEnd = stop.Root.FindChild($"XRay{stop.Level:00}")!.Position.Z;
            foreach (var from in stop.Leaves.Where(from => stop.IsRefuelling && from.Y < forecourtEnd && !RefuelStillBlocked.Contains(code)))
                faults.AddRange(plan.Blocking(from, pump, built.Contains).Select(obstacle =>
                    $"{code}: {obstacle} stands on the refuel line from {from} to {pump}."));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Nobody walks exactly on the line. A player keeps a few tenths of a metre to one side of it, up to half the character's width,
    /// and pushes the stick by eye: players who pushed "down" along a line that ran 11 and 20 degrees off the vertical were held against
    /// the corner of a stand and the post of the X-ray. So the character walks 0.4 m either side of the line as well as on it, pushing
    /// 15 degrees either side of it as well as along it, among the level's own walls in the solver, and must get there without being
    /// held; and its ring must touch no open site but the quest's own, which takes the tickets of whoever stops on it. Nor may a player
    /// be held who pushes straight down, up or sideways along a line that runs near that way: one who pushed "down" from Frost Peak's
    /// landing, 10 degrees off the line, met the burger stand after three pushes.
    /// </summary>
    [Fact]
    public void A_player_a_little_beside_each_quests_line_is_not_held_and_pays_nothing_on_the_way()
    {
        var faults = WalkEveryStop(stop => true, (walker, stop, faults) =>
        {
            foreach (var (from, to) in stop.Legs)
            {
                foreach (var (offset, degrees) in Strays)
                {
                    var (held, _, trodden) = walker.Walk(from, to, offset, degrees, site => site != stop.Quest.Target && stop.Open.Contains(site));
                    var how = $"{stop.Quest.ShortCode}, {offset:+0.0;-0.0;0} m beside the line from {from} to {to} and {degrees}° off it";
                    if (held is not null && !StillHeldBeside.Contains(stop.Quest.ShortCode))
                        faults.Add($"{how}: {held}.");
                    faults.AddRange(trodden.Where(_ => !StillOverTheSecondTable.Contains(stop.Quest.ShortCode))
                        .Select(site => $"{how}: treads on the open site of {site}, which would take tickets."));
                }
                if (walker.Walk(from, to, 0, 0, site => false, bySides: true).Held is { } heldBySide && !StillHeldBeside.Contains(stop.Quest.ShortCode))
                    faults.Add($"{stop.Quest.ShortCode}, pushed by the screen's sides along the line from {from} to {to}: {heldBySide}.");
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// While a site costs more than the player holds, the quest box leads to the fullest ticket pile, and players take the tickets of
    /// piles they pass anyway; then the quest's line runs on from the pile. A counter between the pile and the quest's target shows
    /// itself in the way, but a line drawn before the counter must let whoever follows it pass, a little off it as well as on it.
    /// </summary>
    [Fact]
    public void A_player_who_takes_the_tickets_of_a_pile_walks_on_from_it_past_its_counter()
    {
        var faults = WalkEveryStop(stop => stop.Legs.Length > 0 && stop.Quest.Type == nameof(KvrEvents.BuildingCompleted), (walker, stop, faults) =>
        {
            foreach (var (station, pile) in Piles(stop))
            {
                foreach (var end in stop.Ends.Where(end => !RunsBehind(stop.Root, station, pile, end)))
                {
                    foreach (var (offset, degrees) in Strays)
                    {
                        if (walker.Walk(pile, end, offset, degrees, _ => false) is { Held: { } held, By: { } by } && by == station)
                        {
                            faults.Add($"{stop.Quest.ShortCode}, {offset:+0.0;-0.0;0} m beside the line from {station}'s pile at {pile} "
                                + $"to {end} and {degrees}° off it: {held}.");
                        }
                    }
                }
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// While a quest stands still for a cause that the player can mend, the quest box leads elsewhere: to the fullest ticket pile while
    /// a site costs more than the player holds, and to the kiosk's valet while it sleeps and nobody comes. Those lines run from
    /// wherever the player stands during the quest, and once the cause is mended the quest's own line runs on from the pile or the
    /// valet's spot. Whoever follows them pays for no site on the way but the quest's own.
    /// </summary>
    [Fact]
    public void The_lines_to_a_pile_or_a_sleeping_valet_and_back_cross_no_open_site()
    {
        using var game = TestGame.Start();
        var faults = new List<string>();
        foreach (var stop in Stops(game).Where(stop => stop.Legs.Length > 0 && !HoldupStillOverASite.Contains(stop.Quest.ShortCode)))
        {
            foreach (var (name, from, to) in HoldupLegs(stop))
            {
                faults.AddRange(stop.Open.Where(site => site != stop.Quest.Target && Treads(stop.Root, site, from, to)).Select(site =>
                    $"{stop.Quest.ShortCode}: the way from {from} to {to}, by {name}, treads on the open site of {site}, which would take tickets."));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A shed across the way holds whoever walks into its face, one beside it does not, and a site on the way is trodden on.</summary>
    [Theory]
    [InlineData(0, 0, "Shed")]
    [InlineData(1.2f, 15, "Shed")]
    [InlineData(2.5f, 0, null)]
    [InlineData(2.5f, 15, null)]
    [InlineData(5, -15, null)]
    public void The_walker_is_held_by_a_wall_across_its_lane_and_treads_on_what_lies_there(float x, float degrees, string? heldBy)
    {
        var root = new Node("Level");
        root.Child("Shed", new(x, 0, 5)).Wall(Vector2.Zero, new(3, 1));
        Markers.Site(root.Child("Stall", new(-1.8f, 0, 9)), Pictures.Table, Vector2.Zero);
        var plan = new FloorPlan();
        plan.Obstruct("Shed", Patch.Box(new(x - 1.5f, 4.5f), new(x + 1.5f, 5.5f), rounding: 0), height: 2);
        using var walker = new LineWalker(root, plan);
        walker.Arrange(_ => false);

        var (held, _, trodden) = walker.Walk(new(0, 0), new(0, 12), offset: 0, degrees, isOpen: site => site == "Stall");

        Assert.Equal(heldBy is null, held is null);
        Assert.Contains(heldBy ?? "", held ?? "");
        Assert.Equal(heldBy is null ? ["Stall"] : [], trodden);
    }

    /// <summary>
    /// A line drawn this far behind a station's front edge runs into the building for all to see. Nearer the front it crosses only
    /// the plinth and the foot of the counter, which the counter hides from the camera, and is seen to run before it.
    /// </summary>
    private const float SEEN_BEHIND_FRONT = 1;

    /// <summary>Walks the stops of each level among its own walls, raised as each stop finds them, and gathers the faults found.</summary>
    private static List<string> WalkEveryStop(Func<Stop, bool> isWalked, Action<LineWalker, Stop, List<string>> walk)
    {
        using var game = TestGame.Start();
        var faults = new List<string>();
        foreach (var level in Stops(game).GroupBy(stop => stop.Level))
        {
            using var walker = new LineWalker(level.First().Root, level.First().Plan);
            foreach (var stop in level.Where(isWalked))
            {
                walker.Arrange(stop.Built.Contains);
                walk(walker, stop, faults);
            }
        }
        return faults;
    }

    private static readonly (float Offset, float Degrees)[] Strays = [.. from offset in new[] { -0.4f, 0, 0.4f } from degrees in new[] { -15f, 0, 15f } select (offset, degrees)];

    /// <summary>One quest as a newcomer meets it, with the lines it draws from where the quest before left them.</summary>
    private sealed record Stop(
        int Level, Node Root, FloorPlan Plan, QuestModel Quest, (Vector2 From, Vector2 To)[] Legs, Vector2[] Ends, Vector2[] Crowds,
        Vector2[] Leaves, HashSet<string> Built, HashSet<string> Open, HashSet<string> Hired, bool IsRefuelling);

    /// <summary>
    /// A newcomer walks straight along the guide line, from where the last quest left them: its target, either entrance of a quest
    /// that sends fans to both, or where they landed. A tap on the quest box takes nobody anywhere. Nor may the way cross the site of
    /// another building that is open then, such as an extra stand that nothing asks for: whoever pauses on it pays. A restart puts them back on the start spot by the road, in every level; in the
    /// first, which everyone plays, the ways on from there are checked too. Once the bus has been refuelled for the first time, it
    /// comes back to the pump every few tours whatever the quest, and its line runs from wherever the player is: from anywhere on the
    /// forecourt, where the bus's fans are fetched, it runs straight, and from the pump the player follows the quest's line again.
    /// </summary>
    private static IEnumerable<Stop> Stops(TestGame game)
    {
        var quests = game.Services.QuestService.GetAll();
        var isRefuelling = false;
        for (var level = 1; level <= Levels.All.Count; level++)
        {
            var root = Levels.All[level - 1]().Node;
            var plan = root.Require<LevelSetting>().Plan;

            // A quest that sends fans to both entrances leaves the player at either.
            Vector2[] froms = [StartOf(level, root)];
            var built = new HashSet<string>();
            var open = new HashSet<string>();
            var hired = new HashSet<string>();
            foreach (var quest in quests.Where(quest => (quest.Data as QuestData)?.ReqLevel == level))
            {
                // What a quest puts up finished as it starts, such as a later level's kiosk, has cleared its ground of what grew there.
                built.UnionWith(BuiltAtStartOf(game, quest.ShortCode));
                open.UnionWith(OpenedAtStartOf(game, quest.ShortCode));
                open.ExceptWith(built);
                isRefuelling |= quest.Type == nameof(KvrEvents.BusGasFilled);
                // Fans are led to the stations that a quest counts, whatever their crowd that its target may name.
                var ends = (quest.Target == ENTRANCES ? [At(root, ENTRANCES + "01"), At(root, ENTRANCES + "02")]
                    : new[] { At(root, quest.Target, isPrefix: quest.Type == nameof(KvrEvents.SupporterReleased)) }).OfType<Vector2>().ToArray();
                var crowds = quest.Target == ENTRANCES ? GateCrowds(root) : [];
                (Vector2, Vector2)[] legs = [];
                var leaves = froms;
                if (quest.Type != nameof(KvrEvents.ObjectiveButtonClicked) && ends.Length > 0)
                {
                    // Until somebody follows, the lines of the quest to the gates lead to the crowd that waits for each, and from there on.
                    legs = crowds.Length == ends.Length
                        ? [.. froms.SelectMany(from => crowds.Select(to => (from, to))).Concat(crowds.Zip(ends))]
                        : [.. froms.SelectMany(from => ends.Select(to => (from, to)))];
                    leaves = ends;
                }
                yield return new Stop(level, root, plan, quest, legs, ends, crowds, leaves, [.. built], [.. open], [.. hired], isRefuelling);
                froms = leaves;
                if (quest.Type == nameof(KvrEvents.BuildingCompleted))
                    built.Add(quest.Target);
                if (quest.Type == nameof(KvrEvents.WorkerHired))
                    hired.Add(quest.Target);
            }
        }
    }

    /// <summary>
    /// A crowd that waits on the spot where a worker is hired hides it from the player who looks for it, and nothing keeps waiting fans
    /// off it: at Amber Dunes' Scarabs gate only the hire icon showed over the gate's crowd. Fans wait up to 1.8 m from their crowd's
    /// point, and are about half a metre round.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void No_crowd_waits_on_the_spot_where_a_worker_is_hired(int level)
    {
        const float CROWD_REACH = 2.3f;
        // Coral Bay's boardwalk, where a stride further out the crowds made the last gate quest run over two minutes for a quick player.
        // The list may only shrink.
        HashSet<string> stillOnAHireSpot = ["BeerValet02", "BurgerValet02", "BurgerCleaner02", "ToiletValet02"];
        var root = Levels.All[level - 1]().Node;
        var crowds = root.Subtree(includeInactive: true).Where(node => node.Get<SupporterGroup>() is not null).ToList();
        var faults = root.Subtree(includeInactive: true)
            .Where(node => node.Name == "Spot" && node.Parent?.Name == "Place" && node.Parent.Parent?.Get<WorkerStateManager>() is not null
                && !stillOnAHireSpot.Contains(node.Parent.Parent.Name))
            .SelectMany(spot => crowds.Where(crowd => spot.Require<BoxCollider>().DistanceTo(crowd.Position.XZ()) < CROWD_REACH)
                .Select(crowd => $"{crowd.Name} at {crowd.Position.XZ()} waits on the hire spot of {spot.Parent!.Parent!.Name} at {spot.Position.XZ()}."))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(0, 0, "Hut stands on the walk")]
    [InlineData(0, 7, "Hut hides Pile")]
    [InlineData(0, 3, null)]
    [InlineData(0, 12, null)]
    [InlineData(3, 7, null)]
    public void An_obstacle_is_named_when_it_is_in_the_way_or_south_of_a_place(float x, float z, string? fault)
    {
        var plan = new FloorPlan();
        plan.Walk(new(-5, -1), new(5, 1));
        plan.Show("Pile", new(0, 10), radius: 0.5f);
        plan.Obstruct("Hut", Patch.Round(new(x, z), 1), height: 4);

        Assert.Equal(fault is null, plan.HasRoom(new(x, z), radius: 1, height: 4, isSolid: true));
        if (fault is null)
            Assert.Empty(plan.Faults());
        else
            Assert.StartsWith(fault, Assert.Single(plan.Faults()));
    }

    /// <summary>A palm's crown hides the ground beside its trunk, which a trunk as thin as the ring does not.</summary>
    [Theory]
    [InlineData(2, 8, 2.5f, "Palm hides Pile")]
    [InlineData(2, 8, null, null)]
    [InlineData(3.5f, 8, 2.5f, null)]
    [InlineData(2, 13, 2.5f, null)]
    public void A_crown_hides_what_lies_beside_the_trunk_below_it(float x, float z, float? crown, string? fault)
    {
        var plan = new FloorPlan();
        plan.Show("Pile", new(0, 10), radius: 0.5f);
        var at = new Vector2(x, z);
        plan.Obstruct("Palm", Patch.Round(at, 0.3f), height: 3, top: crown is { } spread ? Patch.Round(at, spread) : null);

        // Scenery that is scattered asks the same before it stands there.
        Assert.Equal(fault is not null, plan.HidesAPlace(at, crown ?? 0.3f, height: 3));
        if (fault is null)
            Assert.Empty(plan.Faults());
        else
            Assert.StartsWith(fault, Assert.Single(plan.Faults()));
    }

    [Theory]
    [InlineData(0, 5, null, "Hut")]
    [InlineData(1.2f, 5, null, "Hut")]
    [InlineData(1.4f, 5, null, null)]
    [InlineData(0, 5, "Shop", null)]
    [InlineData(0, 12, null, null)]
    public void A_way_is_blocked_by_what_stands_within_reach_of_the_players_ring(float x, float z, string? goneWith, string? obstacle)
    {
        var plan = new FloorPlan();
        plan.Obstruct("Hut", Patch.Round(new(x, z), 1), height: 2, goneWith);

        Assert.Equal(obstacle is null ? [] : [obstacle], plan.Blocking(new(0, 0), new(0, 10), isBuilt: code => code == "Shop"));
    }

    [Theory]
    [InlineData(1.8f, "Booth")]
    [InlineData(2.7f, null)]
    [InlineData(1.2f, null)]
    public void A_solid_thing_nearer_to_another_than_the_character_is_wide_leaves_a_notch(float x, string? notch)
    {
        var plan = new FloorPlan();
        plan.Obstruct("Booth", Patch.Box(new(-1, -1), new(1, 1), rounding: 0), height: 2);

        // 0.5 m from the booth's wall, 1.4 m from it, and against it.
        Assert.Equal(notch, plan.Notch(new(x, 0), wall: 0.3f));
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(4, 0, "no paving")]
    [InlineData(1.2f, 0, "FlowerBed")]
    [InlineData(-1.6f, 0, "Rock")]
    public void A_start_must_be_on_paving_and_clear_of_scenery(float x, float z, string? fault)
    {
        var plan = new FloorPlan();
        plan.Pave(Patch.Round(Vector2.Zero, 3));
        plan.Decorate("FlowerBed", Patch.Round(new(2, 0), 0.85f));
        plan.Obstruct("Rock", Patch.Round(new(-2.5f, 0), 0.6f), height: 0.5f);

        Assert.Equal(fault, plan.StartFault(new(x, z)));
    }

    /// <summary>
    /// The lines that the quest box draws while the quest is held up. A site that costs more than the player holds sends them from
    /// where the last quest left them to a pile, and from there the quest's line runs on to the site; a sleeping valet calls them from
    /// wherever the quest's lines lead, and back.
    /// </summary>
    private static IEnumerable<(string Name, Vector2 From, Vector2 To)> HoldupLegs(Stop stop) => Holdups(stop).SelectMany(holdup =>
    {
        var (froms, tos) = holdup.IsPile
            ? (stop.Legs.Select(leg => leg.From).Except(stop.Crowds), stop.Ends)
            : (stop.Legs.SelectMany(leg => new[] { leg.From, leg.To }), stop.Legs.Select(leg => leg.To));
        return froms.Distinct().Select(from => (holdup.Name, from, holdup.At)).Concat(tos.Distinct().Select(to => (holdup.Name, holdup.At, to)));
    });

    /// <summary>
    /// Where the quest box may lead instead of the quest's own target: a site's quest to every pile of a station that stands, and a
    /// quest that waits for fans or tickets to the kiosk's valet once it has been hired.
    /// </summary>
    private static IEnumerable<(string Name, Vector2 At, bool IsPile)> Holdups(Stop stop)
    {
        var type = stop.Quest.Type;
        var piles = type == nameof(KvrEvents.BuildingCompleted) ? Piles(stop).Select(pile => ($"{pile.Station}'s pile", pile.At, true)) : [];
        var valet = $"KioskValet{stop.Level:00}";
        var isWaiting = type is nameof(KvrEvents.BuildingCompleted) or nameof(KvrEvents.SupporterReleased) or nameof(KvrEvents.TableCleared);
        return isWaiting && stop.Hired.Contains(valet) && At(stop.Root, valet) is { } wake ? piles.Append(($"the sleeping {valet}", wake, false)) : piles;
    }

    /// <summary>The ticket piles of the stations that stand during the quest, each with its station's code.</summary>
    private static IEnumerable<(string Station, Vector2 At)> Piles(Stop stop) =>
        stop.Root.GetAllInChildren<OutputResourceArea>(includeInactive: true)
            .Where(pile => pile.CurrencyType == CurrencyType.Currency1)
            .Select(pile => (Station: BuildingOf(pile.Node), At: pile.Node.Position.XZ()))
            .Where(pile => pile.Station is { } station && stop.Built.Contains(station))
            .Select(pile => (pile.Station!, pile.At));

    /// <summary>Whether the straight line from one point to the other passes behind the front of the station's counter.</summary>
    private static bool RunsBehind(Node root, string station, Vector2 from, Vector2 to)
    {
        var building = root.FindChild(station)!;
        if (building.Children.FirstOrDefault(child => child.Name == "Wall")?.Get<BoxCollider>() is not { } wall)
            return false;
        var (center, half) = (building.Position.XZ(), wall.Size.XZ() / 2);
        var (low, high) = (center - half + new Vector2(0, SEEN_BEHIND_FRONT), center + half);
        var steps = 1 + (int)(Vector2.Distance(from, to) / 0.05f);
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps))
            .Any(point => point.X > low.X && point.X < high.X && point.Y > low.Y && point.Y < high.Y);
    }

    /// <summary>The building under whose finished part a node stands.</summary>
    private static string? BuildingOf(Node node)
    {
        for (var above = node.Parent; above?.Parent is { } parent; above = parent)
        {
            if (above.Name == "Built")
                return parent.Name;
        }
        return null;
    }

    private static IEnumerable<string> BuiltAtStartOf(TestGame game, string quest) =>
        (game.Services.EventActionService.GetByShortCode(quest)?.Actions ?? []).OfType<ActivateMultipleBuildingsAction>()
        .SelectMany(action => action.Buildings)
        .Where(entry => entry.State == (int)BuildingState.Active)
        .Select(entry => entry.Building);

    private static IEnumerable<string> OpenedAtStartOf(TestGame game, string quest) =>
        (game.Services.EventActionService.GetByShortCode(quest)?.Actions ?? []).OfType<ActivateMultipleBuildingsAction>()
        .SelectMany(action => action.Buildings)
        .Where(entry => entry.State == (int)BuildingState.PreConstruction)
        .Select(entry => entry.Building);

    /// <summary>Whether the ring of a player who walks straight from one point to the other touches the site's area on the way.</summary>
    private static bool Treads(Node root, string code, Vector2 from, Vector2 to)
    {
        var site = root.FindChild(code)?.FindChild("Site");
        if (site is null)
            return false;
        var half = site.Require<BoxCollider>().Size.XZ() / 2 + new Vector2(Markers.RING_RADIUS);
        var center = site.Position.XZ();
        var steps = 1 + (int)(Vector2.Distance(from, to) / 0.1f);
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps))
            .Any(point => MathF.Abs(point.X - center.X) < half.X && MathF.Abs(point.Y - center.Y) < half.Y);
    }

    /// <summary>Where the fans wait for the team A gate and for the team B gate.</summary>
    private static Vector2[] GateCrowds(Node root)
    {
        var crowds = root.Subtree().Select(node => node.Get<SupporterGroup>()).OfType<SupporterGroup>()
            .Where(crowd => crowd.SupporterStateType.HasFlag(SupporterStateType.MATCH_TICKET)).ToList();
        return [.. new[] { SupporterStateType.TEAM_A, SupporterStateType.TEAM_B }
            .Select(team => crowds.Find(crowd => crowd.SupporterStateType.HasFlag(team))).OfType<SupporterGroup>()
            .Select(crowd => crowd.Node.Position.XZ())];
    }

    /// <summary>The first level starts by the road; every later one where the player steps out of the helicopter.</summary>
    private static Vector2 StartOf(int level, Node root) =>
        level == 1 ? MainRoad.PlayerStart : root.FindChild("NextStadium/PlayerPoint")!.Position.XZ();

    /// <summary>Where a guide line to the named place ends, as the player's lines find it.</summary>
    private static Vector2? At(Node root, string? place, bool isPrefix = false) => string.IsNullOrEmpty(place)
        ? null
        : root.Subtree().LastOrDefault(node => node.Get<LineTarget>() is not null && node.Parent?.Name is { } name
            && (isPrefix ? name.StartsWith(place, StringComparison.Ordinal) : name == place))?.Position.XZ();
}
