/*
 * Takes a supporter from reservation to sitting. ReserveToSeat pairs the supporter with a seat,
 * the Call methods send the runner there, and OnSupporterReachedToTribune ends the pairing and
 * fills the seat. Refill sends saved supporters through the same steps without the run. Refill and
 * LandOneByOne wait between supporters, so the stand can be emptied while they are under way, and
 * both check for that. Initialize must come first, as it loads the seats.
 */
namespace Kavelor.View;

/// <summary>One stand of one team: it reserves seats for runners and drops them into place.</summary>
public sealed class TribuneView : BaseView
{
    private const float ENTRANCE_SHIFT = 0.5f;
    private const float ENTRANCE_HEIGHT = 2;
    private const float ENTRANCE_TILT_DEGREES = 35;
    private const float ENTRANCE_MOVE_SECONDS = 0.8f;
    private const float ENTRANCE_TURN_SECONDS = 0.4f;
    private const float SIT_SECONDS = 1;
    private const float LOWEST_DROP = 1.5f;
    private const float HIGHEST_DROP = 2.5f;
    private const float DROP_INTERVAL_SECONDS = 0.1f;

    private static readonly Vector3 SpawnOffset = new(0, -50, 0);
    private static readonly Vector3 HidingPlace = new(0, -500, 0);

    public required bool IsTeamA { get; init; }
    public required SeatController SeatController { get; init; }

    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    // Those who have a seat here and have not sat down yet.
    private readonly Dictionary<Supporter, Seat> _reservedSeats = [];
    /// <summary>
    /// Recorded on the first Activate only; a later one, begun in mid-swing, would otherwise take a
    /// halfway pose for the resting one.
    /// </summary>
    private (Vector3 Position, Vector3 Euler)? _restPose;
    /// <summary>
    /// Lets Refill notice, after a wait, that SetEmptySeats has run.
    /// </summary>
    private int _timesEmptied;

    /// <summary>Free seats.</summary>
    public int SeatCount => SeatController.AvailableCount;

    /// <summary>Seats that are reserved or sat on.</summary>
    public int FilledCount => SeatController.TakenCount;

    public void Initialize() => SeatController.Initialize();

    /// <summary>Swings into place from above.</summary>
    public void Activate()
    {
        var (position, euler) = _restPose ??= (Node.LocalPosition, Node.LocalEuler);
        // Starts further out on the stand's own side: a local X of 4 begins at 4.5, one of -4 at
        // -4.5. Zero counts as the negative side.
        Node.LocalPosition = position + new Vector3(position.X > 0 ? ENTRANCE_SHIFT : -ENTRANCE_SHIFT, ENTRANCE_HEIGHT, 0);
        Node.LocalEuler = euler + new Vector3(0, 0, ENTRANCE_TILT_DEGREES);
        Node.MoveLocalTo(position, ENTRANCE_MOVE_SECONDS).Ease(Ease.InOutBack);
        Node.RotateLocalTo(euler, ENTRANCE_TURN_SECONDS).Ease(Ease.InBack);
        Node.SetActive(true);
    }

    /// <summary>Removes everyone, also those who are still on their way here.</summary>
    public void SetEmptySeats()
    {
        _timesEmptied++;
        // Their seats do not know them yet, so clearing the seats would leave these runners
        // behind.
        foreach (var supporter in _reservedSeats.Keys)
            supporter.Dispose();
        _reservedSeats.Clear();
        SeatController.ClearAllSeat();
    }

    public bool IsSupporterReserved(Supporter supporter) => _reservedSeats.ContainsKey(supporter);

    public bool CheckIsCorrectTribune(Supporter supporter) => IsSupporterReserved(supporter);

    public bool CheckHasSeat(Supporter supporter) => SeatController.HasSupporterSeat(supporter);

    public List<Supporter> GetTakenSeatSupporter() => [.. SeatController.TakeSeats.Select(seat => seat.Supporter).OfType<Supporter>()];

    /// <summary>
    /// Gives null and records nothing when the stand is full. The supporter must not hold a
    /// reservation here already, since Add throws on a duplicate key.
    /// </summary>
    public Seat? ReserveToSeat(Supporter supporter)
    {
        var seat = SeatController.GetAvailableSeat();
        if (seat is not null)
            _reservedSeats.Add(supporter, seat);
        return seat;
    }

    public void MoveSupporterToSeat(Supporter supporter, Seat seat)
    {
        var runner = supporter.MetaController;
        // StartMove ignores a runner that is already moving, so it is stopped first. Its
        // completion action is kept and runs on arrival at the seat.
        runner.StopMove(isReset: false);
        runner.StartMove(seat.Node.Position.WithY(0));
        // Has to follow StartMove, because a boost is refused while the runner stands still.
        runner.SpeedUpForGoTribune();
    }

    /// <summary>
    /// Throws for a supporter without a reservation, which includes one that has already sat down.
    /// </summary>
    public void CallSupporterToTribune(Supporter supporter) => MoveSupporterToSeat(supporter, _reservedSeats[supporter]);

    public void CallAllSupporterToTribune()
    {
        foreach (var (supporter, seat) in _reservedSeats)
            MoveSupporterToSeat(supporter, seat);
    }

    public void OnSupporterReachedToTribune(Supporter supporter)
    {
        // Removing the pairing makes a repeated arrival harmless: the second call finds nothing
        // and returns.
        if (!_reservedSeats.Remove(supporter, out var seat))
            return;
        supporter.SetCollidersEnable(false);
        supporter.MetaController.StopMove(isReset: true);
        SlideInto(seat, supporter);
        seat.Fill(supporter);
    }

    /// <summary>Puts saved supporters back one after another, as far as there are seats.</summary>
    public void FillInitialSeats(int count) => Refill(count).Forget();

    public void ShowSupporterLandingAnimation()
    {
        HideSupporter();
        LandOneByOne().Forget();
    }

    public void HideSupporter()
    {
        foreach (var supporter in GetTakenSeatSupporter())
        {
            // A slide still running would carry the supporter back up to the seat.
            supporter.Node.KillTweens();
            supporter.Node.Position = HidingPlace;
        }
    }

    private static void PlaceAbove(Seat seat, Supporter supporter) =>
        supporter.Node.Position = seat.Node.Position + Vector3.UnitY * Dice.Range(LOWEST_DROP, HIGHEST_DROP);

    private static void SlideInto(Seat seat, Supporter supporter)
    {
        supporter.Node.KillTweens();
        supporter.Node.MoveTo(seat.Node.Position, SIT_SECONDS).Ease(Ease.InOutBack);
        supporter.Node.RotateTo(seat.Node.Euler, SIT_SECONDS).Ease(Ease.InOutExpo);
    }

    private async Task Refill(int count)
    {
        var timesEmptied = _timesEmptied;
        // Stops at whichever comes first: with 3 free seats, a count of 5 seats 3. Emptying frees
        // seats again, so the seat count alone would not end the loop.
        for (var i = 0; i < count && SeatCount > 0 && timesEmptied == _timesEmptied; i++)
        {
            var supporter = _supporterFactory.Create(Node.Position + SpawnOffset, IsTeamA ? 0 : 1, true);
            supporter.MetaController.SitDown();
            // The seat cannot be null here, as the loop has just checked for a free one and
            // nothing was awaited since.
            PlaceAbove(ReserveToSeat(supporter)!, supporter);
            OnSupporterReachedToTribune(supporter);
            await Delay(DROP_INTERVAL_SECONDS);
        }
    }

    private async Task LandOneByOne()
    {
        // Works on a copy, since the taken list can change during the waits and that would break
        // the enumeration. Seats that are only reserved are left out.
        foreach (var seat in SeatController.TakeSeats.Where(seat => seat.IsFull).ToList())
        {
            // The tribune may have been emptied meanwhile.
            if (seat.Supporter is not { } supporter)
                continue;
            supporter.SetAnimatorTrigger(Supporter.Idle);
            PlaceAbove(seat, supporter);
            SlideInto(seat, supporter);
            await Delay(DROP_INTERVAL_SECONDS);
        }
    }
}
