namespace Kavelor.Playtest;

/// <summary>
/// How soon a new player gets going in the first level: its first tickets, its first building and the first supporter served at
/// a station, in game seconds from the moment that it could first walk.
/// </summary>
public sealed class FirstSteps
{
    private double? _controlledAt;
    private (double Tickets, int Buildings) _start;
    private double _seconds;

    public double? Tickets { get; private set; }
    public double? Building { get; private set; }
    public double? Served { get; private set; }

    public void Tick(Sight sight, float seconds)
    {
        if (sight.Data.CurrentLevel != 1 || (_controlledAt is null && !sight.Player.IsMovementEnabled))
            return;
        if (_controlledAt is null)
        {
            _controlledAt = sight.Now;
            _start = (sight.Profile.Currency1.Amount, sight.Open<BaseBuildingView>().Count());
        }
        _seconds += seconds;
        if (Tickets is null && sight.Profile.Currency1.Amount > _start.Tickets)
            Tickets = Math.Round(_seconds, 1);
        if (Building is null && sight.Open<BaseBuildingView>().Count() > _start.Buildings)
            Building = Math.Round(_seconds, 1);
        if (Served is null && sight.Open<BaseTicketQueueBuildingView>().Any(station => station.ResourceArea.HasTicket()))
            Served = Math.Round(_seconds, 1);
    }
}
