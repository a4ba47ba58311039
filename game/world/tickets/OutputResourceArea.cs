namespace Kavelor.Misc;

/// <summary>A ticket pile. It counts more tickets than it shows, and pays them all to a player who steps into it.</summary>
public sealed class OutputResourceArea : BaseView
{
    private const float BURST_SECONDS = 0.45f;
    private const float FLIGHT_SECONDS = 0.35f;
    private const float LAUNCH_GAP_SECONDS = 0.03f;

    [Inject] private readonly TicketView.TicketViewFactory _ticketFactory = null!;
    [Inject] private readonly PlayerView _playerView = null!;

    private readonly List<TicketView> _ticketViews = [];
    private Action<int>? _earned;
    private Action<int>? _lost;

    public CurrencyType CurrencyType { get; set; }

    /// <summary>The height of one piece in the stack.</summary>
    public float Space { get; init; } = 0.1f;

    /// <summary>Percent by which the pieces are enlarged.</summary>
    public float ScaleRatio { get; init; }

    /// <summary>The most pieces that are shown.</summary>
    public int Capacity { get; private set; }

    public int TicketSize { get; private set; }

    public void Initialize(int capacity, Action<int>? earned, Action<int>? lost) => (Capacity, _earned, _lost) = (capacity, earned, lost);

    public int GetCount() => TicketSize;

    public bool HasTicket() => TicketSize > 0;

    public bool IsAtMaxCapacity() => TicketSize >= Capacity;

    public TicketView? GetTicket() => TicketSize > 0 && TicketSize <= Capacity ? _ticketViews[^1] : null;

    /// <summary>Adds tickets one at a time, as if each had come on its own.</summary>
    public void CreateAndAdd(int size, bool fireEarnedEvent)
    {
        for (var added = 0; added < size; added++)
        {
            // A full pile shows no more pieces, and a quiet fill (a pile laid out again from the save), or one that nobody listens to,
            // tells no one of each ticket, so what is left is one count, however large a pile is: one by one, a starting pile of
            // two billion held the start for seconds.
            if ((!fireEarnedEvent || _earned is null) && IsAtMaxCapacity())
            {
                TicketSize = (int)Math.Min((long)TicketSize + size - added, int.MaxValue);
                return;
            }
            CreateAndAdd(fireEarnedEvent);
        }
    }

    /// <summary>Adds one ticket, and answers its piece unless the pile is full.</summary>
    public TicketView? CreateAndAdd(bool fireEarnedEvent)
    {
        var piece = IsAtMaxCapacity() ? null : CreateEmpty();
        if (piece is not null)
        {
            piece.BoundResourceArea = this;
            _ticketViews.Add(piece);
        }
        TicketSize++;
        if (fireEarnedEvent)
            _earned?.Invoke(1);
        return piece;
    }

    /// <summary>A loose piece on top of the stack.</summary>
    public TicketView CreateEmpty() => _ticketFactory.Create(CurrencyType).PlaceOn(Node, new(0, Space * _ticketViews.Count, 0), ScaleRatio);

    public void RemoveItem(bool dispose)
    {
        if (GetTicket() is { } piece)
        {
            _ticketViews.Remove(piece);
            piece.BoundResourceArea = null;
            if (dispose)
                piece.Dispose();
        }
        TicketSize = Math.Max(0, TicketSize - 1);
    }

    /// <summary>Answers whether there was anything to remove.</summary>
    public bool RemoveAll()
    {
        var hadTickets = HasTicket();
        foreach (var piece in _ticketViews)
            piece.Dispose();
        _ticketViews.Clear();
        TicketSize = 0;
        return hadTickets;
    }

    public void StealTicket(OutputResourceArea other)
    {
        other.CreateAndAdd(fireEarnedEvent: true);
        RemoveItem(dispose: true);
    }

    /// <summary>Collects the pile now.</summary>
    public void PlayAnimateTicket() => AnimateTicket().Forget();

    protected override void OnTriggerStay(Collider other)
    {
        if (HasTicket())
            PlayAnimateTicket();
    }

    private async Task AnimateTicket()
    {
        var count = TicketSize;
        RemoveAll();

        // Only as many pieces fly as a full pile shows, but every ticket counted is paid.
        var flying = Math.Min(count, Capacity);
        for (var i = 0; i < flying; i++)
        {
            Launch(CreateEmpty());
            await Delay(LAUNCH_GAP_SECONDS);
        }

        // In one frame and in this order, because earning may complete a quest, whose save must not hold the tickets twice.
        _lost?.Invoke(count);
        if (count > 0)
            ServiceUtil.PlayerService.UpdateCurrency(new Currency(CurrencyType, count), true, null);
    }

    private void Launch(TicketView piece)
    {
        var peak = new Vector3(Dice.Range(-2f, 2f), Dice.Range(3f, 4.5f), Dice.Range(-1f, 1f));
        piece.Node.MoveLocalTo(peak, BURST_SECONDS).Ease(Ease.OutQuint).OnComplete(() =>
            piece.Node.MoveTo(_playerView.Position, FLIGHT_SECONDS).Ease(Ease.InSine).OnComplete(piece.Dispose));
    }
}
