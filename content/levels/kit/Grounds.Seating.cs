using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

// Tables and shop stands, on the side of a plot that is away from its porch.
public sealed partial class Grounds
{
    private const float SEATED_SECONDS = 2.5f;
    private const float TABLE_HEIGHT = 0.75f;
    private const float STAND_HEIGHT = 0.9f;

    // Where the player stands to clear: round a table and its chairs, and along the front of a stand, where its customers stood.
    private static readonly Vector2 TablePlace = new(2.8f);
    private static readonly Vector2 StandPlace = new(3.6f, 2);
    private static readonly Vector2 StandPlaceAt = new(0, -1.4f);
    // A stand's site lies a stride out before the gap between the stand and its shop. The player comes to it from the shop's site
    // and goes on up through that gap or across the front of the shop; from the middle of the stand's front, the stand itself stood
    // in the way of anywhere behind it, and the shop in the way of anywhere across.
    private static readonly Vector2 StandSite = new(2.6f, -3.8f);

    private static readonly Vector2[] TablePlaces = [new(-5.2f, -5.4f), new(-8.4f, -1.9f)];
    private static readonly Rect[] TableTerraces = [new(new(-7.6f, -7.5f), new(0, -2.8f)), new(new(-10.9f, -7.5f), new(0, 0.9f))];
    private static readonly Vector2[] TableSeats = [new(-0.92f, 0.92f), new(0.92f, 0.92f), new(-0.92f, -0.92f), new(0.92f, -0.92f)];
    // Two players' width apart, and from the counter: somebody who walks at a stand from behind the row slips between them.
    private static readonly Vector2[] StandPlaces = [new(-6, -0.6f), new(-11.6f, -0.6f)];
    private static readonly Vector2[] StandSeats = [new(-1.3f, -1.2f), new(-0.43f, -1.2f), new(0.43f, -1.2f), new(1.3f, -1.2f)];

    // The game remembers the first clearing of these four alone; any other would start used at every start.
    private static readonly string[] StartHalfUsed = ["BurgerTable_1", "BeerTable_1", "Shop_A_Stand_1", "Shop_B_Stand_1"];

    private TableBuildingView Table(string code, Plot plot, int index, CounterKind counter)
    {
        var station = counter.Station | TABLE;
        var at = plot.At + plot.Mirror(TablePlaces[index]);
        var parts = Lot(code, at, BuildingModels.Table(Theme), new(3), Pictures.Table, site: Vector2.Zero, isSolid: false);
        parts.Building.RoundWall(Vector2.Zero, radius: 0.75f);
        var (from, to) = TableTerraces[index];
        Terrace(parts, Patch.Box(plot.At + plot.Mirror(from), plot.At + plot.Mirror(to)), counter.FlooringIn(Theme));
        PlanQueue(code, station, [at], plot.ExitFrom(at));
        var trays = parts.Model.Child("Items");
        foreach (var seat in TableSeats)
            trays.Prop(station == BEER_TABLE ? PropModels.BeerMug : PropModels.DirtyTray, (seat * 0.42f).OnGround(TABLE_HEIGHT)).Hidden();

        var root = parts.Building.Parent!;
        root.Tread(TablePlace);
        Markers.Outline(parts.Building.Child("Place"), TablePlace);
        var seats = new QueueKit(parts.Building, TableSeats, lookAt: Vector2.Zero, plot.ExitFrom(at), counter.Color,
            (marker, lookPoint) => new TableQueueItem { Visual = marker, LookPoint = lookPoint });
        return root.Add(new TableBuildingView
        {
            Parts = parts,
            Queue = Seats(seats, station),
            InteractionPoint = root.Child("InteractionPoint", plot.Mirror(new(-1.3f, index == 0 ? 0 : -0.6f)).OnGround()),
            ItemHoldingContainer = trays,
            ProgressBar = Markers.Radial(parts.Building, Pictures.Broom, height: 2.4f),
            InitialCount = StartHalfUsed.Contains(code) ? 2 : 0,
        });
    }

    private StandBuildingView Stand(string code, Plot plot, int index, SupporterStateType team, CounterKind counter)
    {
        var at = plot.At + plot.Mirror(StandPlaces[index]);
        var icon = Pictures.Shirt(ColorOf(team));
        var site = plot.Mirror((index == 1 ? plot.SecondStandSite : null) ?? plot.StandSite ?? StandSite);
        var parts = Lot(code, at, BuildingModels.Stand(Theme), new(3.6f, 1), icon, site, tint: ColorOf(team));
        Terrace(parts, Patch.Box(at + plot.Mirror(new(-2.4f, -3.4f)), at + plot.Mirror(new(5, 2.7f))), counter.FlooringIn(Theme));
        PlanQueue(code, team | SHOP_STAND, StandSeats.Select(seat => at + seat), plot.ExitFrom(at));
        var goods = parts.Model.Child("Items");
        foreach (var seat in StandSeats)
        {
            goods.Prop(PropModels.Goods, new(seat.X, STAND_HEIGHT, 0.22f), tint: ColorOf(team));
            goods.Prop(PropModels.Goods, new(seat.X, STAND_HEIGHT, -0.22f), tint: ColorOf(team).Lighter(0.45f));
        }

        var root = parts.Building.Parent!;
        root.Tread(StandPlace, StandPlaceAt);
        Markers.Outline(parts.Building.Child("Place", StandPlaceAt.OnGround()), StandPlace);
        var seats = new QueueKit(parts.Building, StandSeats, lookAt: null, plot.ExitFrom(at), counter.Color,
            (marker, lookPoint) => new StandQueueItem { Visual = marker, LookPoint = lookPoint });
        return root.Add(new StandBuildingView
        {
            Parts = parts,
            Queue = Seats(seats, team | SHOP_STAND),
            InteractionPoint = root.Child("InteractionPoint", new(0, 0, -1.3f)),
            ItemHoldingContainer = goods,
            ProgressBar = Markers.Radial(parts.Building, icon, height: 2.6f),
            InitialCount = StartHalfUsed.Contains(code) ? 2 : 0,
        });
    }

    private static StandQueue Seats(QueueKit seats, SupporterStateType station) => seats.Node.Add(
        new StandQueue { Parts = seats.Parts, QueueStateType = station, WaitingDuration = SEATED_SECONDS, QueueWalkDuration = QueueKit.SPEED });
}
