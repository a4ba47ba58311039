/*
 * Keeps a tribune's seats in two lists, free and taken, and moves a seat from one to the other on
 * reservation and back on clearing. Initialize fills the free list from the child nodes and has to
 * run before seats are asked for. The edit methods build the grid of seat nodes and track it in a
 * list of their own, so seats they create can be handed out only after Initialize has run again.
 */
namespace Kavelor;

/// <summary>A tribune's seats: lays them out in rising rows, and hands out the free ones at random.</summary>
public sealed class SeatController : Component
{
    /// <summary>Seats to a row, along the local Z axis.</summary>
    public int Width { get; set; } = 2;

    /// <summary>Rows, rising along the local X axis.</summary>
    public int Height { get; set; } = 3;

    public float HorizontalSpace { get; set; } = 0.5f;
    public float VerticalSpace { get; set; } = 0.5f;
    public float YStepValue { get; set; } = 0.5f;
    public float LookRotationY { get; set; } = 90;
    public required Func<Seat> SeatPrefab { get; init; }

    private readonly List<Seat> _taken = [];
    private List<Seat> _free = [];
    private List<Seat> _editModeSeats = [];
    private bool _isEditMode;

    public int AvailableCount => _free.Count;
    public int TakenCount => _taken.Count;
    public IReadOnlyList<Seat> TakeSeats => _taken;

    public void Initialize()
    {
        _free = Node.GetAllInChildren<Seat>();
        _taken.Clear();
    }

    /// <summary>Reserves a free seat, which counts as taken from now on; none when all are taken.</summary>
    public Seat? GetAvailableSeat()
    {
        if (_free.Count == 0)
            return null;
        var seat = Dice.Pick(_free);
        seat.Reserve();
        _free.Remove(seat);
        _taken.Add(seat);
        return seat;
    }

    /// <summary>
    /// A seat that is only reserved has no supporter yet, so this turns true once the seat is
    /// filled.
    /// </summary>
    public bool HasSupporterSeat(Supporter supporter) => _taken.Exists(seat => seat.Supporter == supporter);

    public void ClearAllSeat()
    {
        // Only taken seats can hold a supporter or a reservation, so the free ones need no
        // emptying.
        foreach (var seat in _taken)
            seat.SetEmpty();
        _free.AddRange(_taken);
        _taken.Clear();
    }

    public void SaveEditButton()
    {
        _isEditMode = !_isEditMode;
        if (_isEditMode)
            InitEditor();
    }

    public void InitEditor()
    {
        // Direct children that are seats join the list too, so ResetChanges destroys them along
        // with the new ones.
        _editModeSeats = [.. Node.Children.Select(child => child.Get<Seat>()).OfType<Seat>()];
        CreateSeatWithSettings();
    }

    public void CreateSeatWithSettings()
    {
        for (var column = 0; column < Width; column++)
        {
            for (var row = 0; row < Height; row++)
            {
                var seat = SeatPrefab();
                seat.Node.Name = $"{column}-{row}";
                // With the default spacing, column 1 and row 2 give (1, 1, 0.5): the row moves the
                // seat back and up, the column sideways.
                seat.Node.LocalPosition = new(VerticalSpace * row, YStepValue * row, HorizontalSpace * column);
                seat.Node.LocalEuler = new(0, LookRotationY, 0);
                _editModeSeats.Add(Node.Attach(seat));
            }
        }
    }

    public void ResetChanges()
    {
        foreach (var seat in _editModeSeats)
            seat.Node.Destroy();
        _editModeSeats.Clear();
    }

    public void UpdateGrid()
    {
        ResetChanges();
        CreateSeatWithSettings();
    }
}
