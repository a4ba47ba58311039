namespace Kavelor.View;

/// <summary>Counts the player's followers by what they want. A supporter that fits several rows counts in the first.</summary>
public sealed class SupporterIndicatorView : BaseView
{
    [Inject] private readonly PlayerView _playerView = null!;

    private SupporterIndicatorRowView[] _rows = [];

    public void Initialize()
    {
        _rows = [.. Node.GetAllInChildren<SupporterIndicatorRowView>(includeInactive: true)];
        Reset();
    }

    public void Reset()
    {
        foreach (var row in _rows)
            row.Initialize();
    }

    // The group itself is counted, because its signals do not tell whose follower has left, and a level change empties it without any.
    protected override void OnLateUpdate()
    {
        Span<int> counts = stackalloc int[_rows.Length];
        var followers = _playerView.GroupController.Boids;
        for (var i = 0; i < followers.Count; i++)
        {
            if (followers[i] is Supporter supporter && RowOf(supporter) is { } row)
                counts[row]++;
        }

        for (var row = 0; row < _rows.Length; row++)
        {
            while (_rows[row].Counter < counts[row])
                _rows[row].IncCounter();
            while (_rows[row].Counter > counts[row])
                _rows[row].DecCounter();
        }
    }

    private int? RowOf(Supporter supporter)
    {
        for (var row = 0; row < _rows.Length; row++)
        {
            if (supporter.WantsState(_rows[row].State))
                return row;
        }
        return null;
    }
}
