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

    /// <summary>
    /// Where icons fly that are earned on a screen, which would hide them in <see cref="Parent"/>. They start at the edge of the
    /// screen's panel where the straight way to the counter leaves it, so that they are seen and still cross none of its words.
    /// </summary>
    public Canvas? OverScreens { get; init; }

    /// <summary>Canvases of this sort order and above hold screens.</summary>
    public int FirstScreenOrder { get; init; } = int.MaxValue;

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
        var worth = count > 0 ? amount / count : 0;
        var edge = OverScreens is not null && PanelAround(pickupPoint) is { } panel ? Exit(pickupPoint.Position.XY(), panel) : null;
        var start = new Vector3(InCanvas(pickupPoint), 0);
        for (var i = 0; i < count && _icons.TryTake(out var icon); i++)
        {
            if (edge is { } way)
            {
                icon.SetParent(OverScreens!.Node);
                icon.Position = new(OffEdge(way, icon), 0);
                _icons.Fly(icon, () => AddToCounter(worth), spread: false);
                continue;
            }
            icon.SetParent(Parent.Node);
            icon.LocalPosition = start;
            _icons.Fly(icon, () => AddToCounter(worth));
        }
        AddToCounter(count > 0 ? amount % count : 0);
    }

    /// <summary>The panel of the screen that <paramref name="point"/> is on, when that screen would hide the icons.</summary>
    private Rect? PanelAround(Node point)
    {
        if (!point.IsUi() || point.GetInParents<Canvas>() is not { } canvas || canvas.SortOrder < FirstScreenOrder)
            return null;

        // The outermost rectangle that does not fill the window: the panel, not the dimmed sheet behind it.
        Rect? panel = null;
        var window = new Rect(Vector2.Zero, Runtime.ScreenSize);
        for (var node = point; node is not null; node = node.Parent)
        {
            if (node.Get<RectTransform>() is { ScreenRect: var rect } && (rect.Width < window.Width - 1 || rect.Height < window.Height - 1))
                panel = rect;
        }
        return panel;
    }

    /// <summary>
    /// Where the straight way from <paramref name="from"/> to the counter leaves the panel, and the edge that it crosses: the way
    /// along that edge and the way out of it. None when the counter is on the panel.
    /// </summary>
    private (Vector2 At, Vector2 Along, Vector2 Out)? Exit(Vector2 from, Rect panel)
    {
        var to = Target.Position.XY();
        if (panel.Contains(to))
            return null;
        var way = to - from;
        var (leaveX, leaveY) = (Leave(from.X, way.X, panel.Min.X, panel.Max.X), Leave(from.Y, way.Y, panel.Min.Y, panel.Max.Y));
        var t = MathF.Min(leaveX, leaveY);
        var at = from + way * t;
        return leaveX < leaveY ? (at, Vector2.UnitY, new(MathF.Sign(way.X), 0)) : (at, Vector2.UnitX, new(0, MathF.Sign(way.Y)));
    }

    /// <summary>The share of the way along one axis at which it leaves the span from <paramref name="min"/> to <paramref name="max"/>.</summary>
    private static float Leave(float from, float way, float min, float max) =>
        way > 0 ? (max - from) / way : way < 0 ? (min - from) / way : float.PositiveInfinity;

    /// <summary>
    /// A start beyond the edge by more than half an icon, spread along it. The counter lies beyond the same edge, so the straight
    /// flight from there keeps the whole icon off the panel.
    /// </summary>
    private Vector2 OffEdge((Vector2 At, Vector2 Along, Vector2 Out) edge, Node icon)
    {
        var scale = OverScreens!.Rect.PixelsPerUnit.X;
        var clearance = icon.Rect().Size.Length() / 2 + Dice.Range(0, SpawnRandomRange / 2);
        return edge.At + (edge.Along * Dice.Range(-SpawnRandomRange, SpawnRandomRange) + edge.Out * clearance) * scale;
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
