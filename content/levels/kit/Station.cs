using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

/// <summary>A station of a floor plan, to which workers and extras are added.</summary>
public sealed class Station
{
    private static readonly Vector2 ValetPlace = new(3.7f, -5.6f);
    private static readonly Vector2 CleanerPlace = new(-9.2f, -5.8f);

    private readonly Grounds _grounds;
    private readonly CounterKind _kind;
    private readonly Func<Plot, Vector2>? _exit;

    internal Station(Grounds grounds, CounterKind kind, Plot plot, Func<Plot, Vector2>? exit, BaseTicketQueueBuildingView counter) =>
        (_grounds, _kind, Plot, _exit, Counters) = (grounds, kind, plot, exit, [counter]);

    public Plot Plot { get; }
    public List<BaseTicketQueueBuildingView> Counters { get; }

    /// <summary>What is put under this node appears when the station is built.</summary>
    public Node Built => Counters[0].Building;

    /// <summary>A second counter near the first, for a station without tables or stands.</summary>
    public Station Twin(string code, Plot plot)
    {
        Counters.Add(_grounds.Counter(_kind, code, plot, Plot.WaitingPoint, _exit));
        return this;
    }

    /// <inheritdoc cref="WorkerKit.Valet"/>
    public Station Valet(string code, WorkerBuyType offer, int jobsDone = 0)
    {
        WorkerKit.Valet(Post(code, ValetPlace), _kind.Station, offer, jobsDone);
        _grounds.Plan.Walk(Plot.At + Plot.Mirror(ValetPlace), Plot.WaitingPoint);
        return this;
    }

    /// <summary>A cleaner for the station's tables or stands.</summary>
    public Station Cleaner(string code, WorkerBuyType offer)
    {
        var seating = _kind.Station.HasFlag(SHOP_CASIER) ? _kind.Station & ~SHOP_CASIER | SHOP_STAND : _kind.Station | TABLE;
        WorkerKit.Cleaner(Post(code, CleanerPlace), seating, offer);
        return this;
    }

    /// <summary>A flare stand that appears with the station and calls a crowd of its customers.</summary>
    public Station Flare(Vector2 at, int crowd, bool smokes = false)
    {
        PickupKit.Flare(Beside(at, "Flare", radius: 2.4f), _kind.Station, crowd, smokes);
        return this;
    }

    /// <summary>A bag that appears with the station.</summary>
    public Station Bag(Vector2 at, CurrencyType currency, int amount)
    {
        PickupKit.Bag(Beside(at, "Bag", radius: 1.2f), currency, amount);
        return this;
    }

    private Node Post(string code, Vector2 offset)
    {
        _grounds.Plan.Show(code, Plot.At + Plot.Mirror(offset) - Vector2.UnitY * 0.4f, radius: 1.9f, isUsedEarly: true);
        return _grounds.Child(code, Plot.At + Plot.Mirror(offset));
    }

    private Node Beside(Vector2 at, string name, float radius)
    {
        _grounds.Plan.Show(name, at, radius, isUsedEarly: true);
        return Built.Child(name, (at - Plot.At).OnGround());
    }
}
