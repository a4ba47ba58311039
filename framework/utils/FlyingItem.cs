namespace Quarrix.Utils;

/// <summary>Flies icons from where one currency was earned to its counter, which rises as they land. It runs on real time.</summary>
public sealed class FlyingItem : BaseView
{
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

    private IconFlights _icons = null!;
    private Camera? _camera;
    private double _balance;

    /// <summary>The camera through which pickup points in the world are seen.</summary>
    public void SetCamera(Camera? camera) => _camera = camera;

    protected override void OnStart()
    {
        _camera ??= Camera.Main;
        _icons = new(Target, DurationMin, DurationMax, SpawnRandomRange);
        _icons.Fill(Parent.Node, IconTemplate, MaxPoolSize);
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
        var count = (int)Math.Clamp(amount, 0, _icons.IdleCount);
        var start = new Vector3(InCanvas(pickupPoint), 0);
        var worth = count > 0 ? amount / count : 0;
        for (var i = 0; i < count && _icons.TryTake(out var icon); i++)
        {
            icon.LocalPosition = start;
            _icons.Fly(icon, () => AddToCounter(worth));
        }
        AddToCounter(count > 0 ? amount % count : 0);
    }

    private Vector2 InCanvas(Node point)
    {
        if (point.IsUi())
            return Parent.Node.ToLocal(point.Position).XY();
        var camera = _camera ?? Camera.Main;
        return camera is null ? default : (camera.WorldToViewport(point.Position).XY() - new Vector2(0.5f)) * Parent.Size;
    }

    // An earning may have found no free icon, and a spending may have rewritten the counter with the icons' worth already in it.
    // So the counter never passes the balance, and ends on it.
    private void AddToCounter(long worth)
    {
        var isRising = double.TryParse(AmountText.Text, out var shown) && _icons.FlyingCount > 0;
        AmountText.SetText(isRising ? Math.Min(shown + worth, _balance) : _balance);
    }
}
