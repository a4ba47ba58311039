using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

// The buildings that serve supporters.
public sealed partial class Grounds
{
    private const float WAITING_SCATTER = 1.8f;

    /// <summary>What a quest names that counts the fans led to either team's gate.</summary>
    public const string ENTRANCES = "Entrance";

    /// <summary>Under a crowd's "FULL": what the player can do about it.</summary>
    public const string FULL_HINT = "Lead them in";

    // The catalogue opens no more of a line's slots than these, and an officer no more than one beyond them.
    private const int SLOTS_IN_USE = 5;

    private static readonly Vector2 CounterSize = new(4.4f, 3);

    /// <summary>How far before the counter's front the middle of its pile lies: enough that a player on it clears the plinth.</summary>
    private const float PILE_BEFORE_COUNTER = 1;
    private static readonly Vector2 SiteBeforeCounter = new(0, -3.4f);

    // The baggage scanner on the arch's east side; the ground beside it is open.
    private static readonly Vector2 ScannerAt = new(1.56f, 0);
    private static readonly Vector2 ScannerSize = new(0.9f, 2);

    /// <summary>Two paths lead to its waiting group: the second is also the one from the metro.</summary>
    public Station Kiosk(string code, Plot plot)
    {
        var kind = new CounterKind(KIOSK, BuildingModels.Kiosk(Theme), new(3.6f, 2.6f), Pictures.Kiosk, Theme.RoofB, ServingSeconds: 1.1f,
            (parts, queue, pile) => new KioskBuildingView { Parts = parts, Queue = queue, ResourceArea = pile });

        // Its customers go on to the X-ray by themselves, so they only step out of the line.
        var station = Open(kind, code, plot, counter => counter.At + counter.Mirror(new(2.2f, -2.6f)));
        Route(KIOSK, 1, [plot.WaitingPoint + new Vector2(0, 0.8f)], WAITING_SCATTER);

        // A quest to earn tickets has the currency as its target, and its guide line ends at whatever bears that name.
        Markers.Target(station.Counters[0].ResourceArea.Node.Child(nameof(CurrencyType.Currency1)));
        return station;
    }

    /// <summary>An arch that supporters pass from south to north, on to the promenade.</summary>
    public SimpleQueue XRay(string code, Vector2 at)
    {
        var parts = Lot(code, at, BuildingModels.XRay(Theme), new(4, 2), Pictures.XRay, SiteBeforeCounter, isSolid: false);
        var root = parts.Building.Parent!;
        root.Wall(ScannerAt, ScannerSize);
        root.RoundWall(new(-1, 0), radius: 0.25f);

        var line = new QueueKit(parts.Building, QueueKit.Line(front: -1.2f), lookAt: new(0, 6), exit: at + new Vector2(0, 3), Finishes.Navy);
        _xraySlot = at + QueueKit.Line(front: -1.2f).First();
        PlanQueue(code, XRAY, QueueKit.Line(front: -1.2f).Take(SLOTS_IN_USE + 1).Select(slot => at + slot), at + new Vector2(0, 3));
        _taken.Add(Patch.Box(at + new Vector2(-2, -1), at + new Vector2(2.7f, 1)));
        _plan.Obstruct(code, Patch.Of(Rect.Around(at + ScannerAt, ScannerSize), rounding: 0), height: 1);
        var queue = line.Node.Add(
            new SimpleQueue { Parts = line.Parts, QueueStateType = XRAY, WaitingDuration = 0.3f, QueueWalkDuration = QueueKit.SPEED });
        root.Add(new XRayBuildingView { Parts = parts, Queue = queue });
        return queue;
    }

    public Station Burger(string code, Plot plot, params string[] tables) => FoodCourt(
        new(HAMBURGER, BuildingModels.Burger(Theme), CounterSize, Pictures.Burger, Palette.Orange, ServingSeconds: 1,
            (parts, queue, pile) => new BurgerBuildingView { Parts = parts, Queue = queue, ResourceArea = pile }),
        code, plot, tables);

    public Station Beer(string code, Plot plot, params string[] tables) => FoodCourt(
        new(BEER, BuildingModels.Beer(Theme), CounterSize, Pictures.Beer, Finishes.DarkWood, ServingSeconds: 1,
            (parts, queue, pile) => new BeerBuildingView { Parts = parts, Queue = queue, ResourceArea = pile }),
        code, plot, tables);

    /// <summary><paramref name="team"/> is <see cref="TEAM_A"/> or <see cref="TEAM_B"/>.</summary>
    public Station Shop(SupporterStateType team, string code, Plot plot, params string[] stands)
    {
        var kind = new CounterKind(team | SHOP_CASIER, BuildingModels.Shop(Theme), CounterSize, Pictures.Shirt(ColorOf(team)), ColorOf(team),
            ServingSeconds: 1, (parts, queue, pile) => new ShopBuildingView { Parts = parts, Queue = queue, ResourceArea = pile }, ColorOf(team));
        var station = Open(kind, code, plot, exit: null);
        Child($"{code}_Area", plot.At).Add(new ShopAreaController
        {
            Buildings = station.Counters,
            Stands = [.. stands.Select((stand, i) => Stand(stand, plot, i, team, kind))],
            WaitDuration = kind.ServingSeconds,
        });
        return station;
    }

    public Station Toilet(string code, Plot plot) => Open(
        new(TOILET, BuildingModels.Toilet(Theme), new(4, 3), Pictures.Toilet, Finishes.Slate.Lighter(0.3f), ServingSeconds: 1.6f,
            (parts, queue, pile) => new ToiletBuildingView { Parts = parts, Queue = queue, ResourceArea = pile }),
        code, plot, counter => counter.ExitFrom(counter.At));

    /// <summary>Its guests come by the routes that <see cref="Helipad"/> and <see cref="Parking"/> lay.</summary>
    public Station Vip(string code, Plot plot) => Open(
        new(VIP, BuildingModels.VipEntrance(Theme), CounterSize, Pictures.Vip, Palette.Purple, ServingSeconds: 1.2f,
            (parts, queue, pile) => new VIPEntranceBuildingView { Parts = parts, Queue = queue, ResourceArea = pile }),
        code, plot, counter => counter.At + new Vector2(0, -0.6f), hasOwnRoute: false);

    /// <summary>A team's stadium entrance. The player's guide lines look for it by its code, so all levels share that.</summary>
    public Station Entrance(SupporterStateType team, Plot plot)
    {
        var station = Open(
            new(team | MATCH_TICKET, BuildingModels.StadiumEntrance(Theme), CounterSize, Pictures.MatchTicket(ColorOf(team)), ColorOf(team),
                ServingSeconds: 0.9f,
                (parts, queue, pile) => new EntranceBuildingView { Parts = parts, Queue = queue, ResourceArea = pile }, ColorOf(team)),
            team == TEAM_A ? "Entrance01" : "Entrance02", plot, counter => counter.At + new Vector2(0, 0.2f));

        // The quest to lead fans to their team's gate counts both gates, and names the ground between their crowds, which shows both.
        if (_waitingPoints.FindAll(waiting => waiting.Station.HasFlag(MATCH_TICKET)) is [var first, var second])
            Child(ENTRANCES, (first.At + second.At) / 2);
        return station;
    }

    /// <summary>The name of the crowd that waits for a station: its code without the level's last digit.</summary>
    public static string CrowdOf(string code) => code[..^1];

    internal BaseTicketQueueBuildingView Counter(CounterKind kind, string code, Plot plot, Vector2 waitingPoint, Func<Plot, Vector2>? exit)
    {
        var parts = Lot(code, plot.At, kind.Mesh, kind.Size, kind.Icon, plot.Mirror(plot.Site ?? SiteBeforeCounter), tint: kind.Tint);
        var slots = QueueKit.Line(front: -kind.Size.Y / 2 - 0.8f).ToList();
        var line = new QueueKit(parts.Building, slots, lookAt: Vector2.Zero, exit?.Invoke(plot), kind.Color);
        var queue = line.Node.Add(new TicketQueue
        {
            Parts = line.Parts,
            QueueStateType = kind.Station,
            WaitingDuration = kind.ServingSeconds,
            QueueWalkDuration = QueueKit.SPEED,
        });
        // Off the counter's front corner, not level with its side: whoever takes the tickets walks on from the pile wherever the quest
        // leads next, and from beside the side wall a line across the front ran along the plinth's edge and held them at its corner.
        var pileAt = plot.Mirror(new(kind.Size.X / 2 + 1.4f, -kind.Size.Y / 2 - PILE_BEFORE_COUNTER));
        var pile = Markers.Pile(parts.Building.Child("Pile", pileAt.OnGround()));

        Light(parts.Building, slots[0]);
        _plan.Show(code, plot.At + pileAt, radius: 1.4f);
        PlanQueue(code, kind.Station, slots.Take(SLOTS_IN_USE).Select(slot => plot.At + slot), kind.IsWalkedInto ? null : exit?.Invoke(plot));
        _plan.Walk(waitingPoint, plot.At + slots[0]);
        Terrace(parts, Patch.Box(plot.At + plot.Mirror(new(-2.9f, -7.5f)), plot.At + plot.Mirror(new(5.2f, 2.1f))), kind.FlooringIn(Theme));
        return parts.Building.Parent!.Add(kind.Create(parts, queue, pile));
    }

    private Color ColorOf(SupporterStateType team) => team == TEAM_A ? TeamA : TeamB;

    private Station FoodCourt(CounterKind kind, string code, Plot plot, string[] tables)
    {
        var station = Open(kind, code, plot, exit: null);
        Child($"{code}_Area", plot.At).Add(new AreaController
        {
            Buildings = station.Counters,
            Tables = [.. tables.Select((table, i) => Table(table, plot, i, kind))],
            WaitDuration = kind.ServingSeconds,
        });
        return station;
    }

    private Station Open(CounterKind kind, string code, Plot plot, Func<Plot, Vector2>? exit, bool hasOwnRoute = true)
    {
        var group = Child($"Waiting_{kind.Station}", plot.WaitingPoint);
        // Above the bubbles of the crowd, which would hide the words under "FULL"; it fades where it would hide the player who leads them.
        var label = group.Child("Label", new(0, 4.3f, 0));
        var text = label.Child("Text").Add(new WorldText { Size = 0.9f, Color = Palette.Gold, OnTop = true, Order = 30, GivesWay = true });
        // "FULL" alone leaves a newcomer guessing: nobody more joins this crowd until some of it is led in.
        text.Node.Child("Hint", new(0, -0.95f, 0)).Add(new WorldText { Text = FULL_HINT, Size = 0.5f, OnTop = true, Order = 30, GivesWay = true });
        text.Node.Add(new StaysInView { Owner = group, WaitsAtEdge = false });
        label.Add(new SupporterGroupView { UiText = text });
        group.Add(new SupporterGroup { SupporterStateType = kind.Station });

        // A quest to lead fans to a station can name their crowd, which is what the quest box shows, and still count the station, since
        // the name begins its code: "Burger0" counts Burger01 but not BurgerTable_1.
        group.Child(CrowdOf(code));
        _waitingPoints.Add((kind.Station, plot.WaitingPoint));
        _plan.Show($"{code}'s crowd", plot.WaitingPoint, radius: 2.2f);
        if (hasOwnRoute)
            Route(kind.Station, 0, [plot.WaitingPoint], WAITING_SCATTER);
        return new Station(this, kind, plot, exit, Counter(kind, code, plot, plot.WaitingPoint, exit));
    }
}
