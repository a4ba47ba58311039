namespace Quarrix.Utils;

/// <summary>Flies icons from where one currency was earned to its counter, which rises as they land. It runs on real time.</summary>
public sealed class FlyingItem : BaseView
{
    private const float SHORTEST_WAIT_SECONDS = 0.1f;
    private const float LONGEST_WAIT_SECONDS = 0.3f;
    private const float SWELL = 1.35f;
    private const float SWELL_SECONDS = 0.3f;
    private const float SETTLE_SECONDS = 0.1f;

    /// <summary>The canvas that the icons fly in.</summary>
    public required Canvas Parent { get; init; }

    public required Node Target { get; init; }

    /// <summary>Holds a plain number, which is read as well as written.</summary>
    public required Label AmountText { get; init; }

    public required Func<Node> IconTemplate { get; init; }
    public required CurrencyType CurrencyType { get; init; }
    public int MaxPoolSize { get; init; } = 20;

    /// <summary>The shortest and the longest flight, in seconds.</summary>
    public float DurationMin { get; init; } = 0.5f;

    public float DurationMax { get; init; } = 1.5f;

    /// <summary>How far from the pickup point an icon may start, in canvas units.</summary>
    public float SpawnRandomRange { get; init; } = 50;

    private readonly Queue<Node> _queue = new();
    private Camera? _camera;
    private double _balance;
    private int _flyingCount;

    /// <summary>The camera through which pickup points in the world are seen.</summary>
    public void SetCamera(Camera? camera) => _camera = camera;

    protected override void OnStart()
    {
        _camera ??= Camera.Main;
        for (var i = 0; i < MaxPoolSize; i++)
        {
            var icon = IconTemplate();
            icon.SetActive(false);
            _queue.Enqueue(Parent.Node.Attach(icon));
        }
    }

    protected override void OnEnabled() => SignalBus.Subscribe<CoreEvents.CurrencyUpdated>(OnCurrencyUpdated);

    protected override void OnDisabled() => SignalBus.TryUnsubscribe<CoreEvents.CurrencyUpdated>(OnCurrencyUpdated);

    private void OnCurrencyUpdated(CoreEvents.CurrencyUpdated signal)
    {
        if (signal.Currency?.CurrencyType != CurrencyType)
            return;
        _balance = signal.Currency.Amount;
        if (signal.PickupPoint is not { } pickupPoint || signal.Amount == 0)
            return;

        var amount = (long)signal.Amount;
        var count = (int)Math.Clamp(amount, 0, _queue.Count);
        var start = InCanvas(pickupPoint);
        for (var i = 0; i < count; i++)
            Launch(_queue.Dequeue(), start, amount / count);
        AddToCounter(count > 0 ? amount % count : 0);
    }

    private Vector2 InCanvas(Node point)
    {
        if (point.IsUi())
            return Parent.Node.ToLocal(point.Position).XY();
        var camera = _camera ?? Camera.Main;
        return camera is null ? default : (camera.WorldToViewport(point.Position).XY() - new Vector2(0.5f)) * Parent.Size;
    }

    private void Launch(Node icon, Vector2 start, long worth)
    {
        var scale = icon.LocalScale;
        var spread = new Vector2(Dice.Range(-SpawnRandomRange, SpawnRandomRange), Dice.Range(-SpawnRandomRange, SpawnRandomRange));
        icon.LocalPosition = new(start + spread, 0);
        icon.SetActive(true);
        _flyingCount++;

        new Sequence(icon)
            .AppendInterval(Dice.Range(SHORTEST_WAIT_SECONDS, LONGEST_WAIT_SECONDS))
            .Append(icon.MoveTo(Target.Position, Dice.Range(DurationMin, DurationMax)).Ease(Ease.InOutSine))
            .Append(icon.ScaleTo(Target.LocalScale * SWELL, SWELL_SECONDS).Ease(Ease.Linear))
            .Append(icon.ScaleTo(Target.LocalScale, SETTLE_SECONDS).Ease(Ease.Linear))
            .Unscaled()
            .OnComplete(() =>
            {
                icon.SetActive(false);
                icon.LocalScale = scale;
                _queue.Enqueue(icon);
                _flyingCount--;
                AddToCounter(worth);
            });
    }

    // An earning may have found no free icon, and a spending may have rewritten the counter with the icons' worth already in it.
    // So the counter never passes the balance, and ends on it.
    private void AddToCounter(long worth)
    {
        var isRising = double.TryParse(AmountText.Text, out var shown) && _flyingCount > 0;
        AmountText.SetText(isRising ? Math.Min(shown + worth, _balance) : _balance);
    }
}
