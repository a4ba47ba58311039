namespace Kavelor.Buildings;

/// <summary>A construction site: it takes tickets from a player who stands still on it, until the building is paid for.</summary>
public sealed class BuildingPlaceholder : Component
{
    private const float START_DELAY_SECONDS = 0.65f;
    private const float ITEM_DROP_SECONDS = 0.035f;
    private const float PULSE_GROWTH = 0.3f;
    private const float JUMP_HEIGHT = 3;
    private const float JUMP_SECONDS = 0.4f;
    private const float SHAKE_SECONDS = 0.2f;

    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly ServiceUtil _serviceUtil = null!;

    private Action<TicketView>? _onFetch;
    private Action? _onComplete;
    private PlayerBuilding? _playerBuilding;
    private int _cost;
    private float? _progressMaxValue;
    private Vector3 _defaultScale;
    private bool _isTriggerStaying;
    private bool _isTriggerApproved;
    private bool _isNoCurrencyAnimationShowed;
    private Timer? _triggerApproveTimer;
    private Tween? _pulse;
    private Tween? _shake;

    public required WorldText UiText { get; init; }

    /// <summary>
    /// What pulses and shakes. The site's own node keeps its area as its outline is drawn at rest: a pulse that grew and shrank
    /// the area would slip it from under a ring that has only just reached the outline, and start the visit again.
    /// </summary>
    public required Node Look { get; init; }

    /// <summary>The fill, scaled along its X axis.</summary>
    public required Node Mask { get; init; }

    public required Node LockIcon { get; init; }
    public required Node TicketIcon { get; init; }
    public required Node TicketDropPoint { get; init; }

    /// <summary>The tickets still to be paid.</summary>
    public int Remaining => _cost - (_playerBuilding?.ConstructionGivenTicket ?? 0);

    private int Balance => (int)Math.Min(_playerModel.Currency1.Amount, int.MaxValue);

    public void Init(ItemModel itemModel, Action<TicketView>? onFetch, Action? onComplete)
    {
        (_onFetch, _onComplete) = (onFetch, onComplete);
        _cost = (int)itemModel.GetLevelData<BuildingLevelData>(1)!.Cost.Amount;
        _playerBuilding = _playerModel.GetData<PlayerData>()!.GetBuilding(itemModel.ShortCode);
        UpdateProgress();
    }

    public void ChangeState(bool isOpen)
    {
        Node.Require<Collider>().Enabled = isOpen;
        LockIconOnOff(!isOpen);
        TicketIcon.SetActive(isOpen);
        UiText.Node.SetActive(isOpen);
    }

    public void LockIconOnOff(bool flag) => LockIcon.SetActive(flag);

    public void FillImage() { }

    protected override void OnCreated()
    {
        _defaultScale = Look.LocalScale;
        UpdateProgress();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        _isTriggerApproved = false;
        if (_triggerApproveTimer is { IsDone: false })
            return;
        if (Balance == 0)
        {
            PlayNoCurrencyAnimation();
            return;
        }
        PlayScaleUpAnimation();
        _triggerApproveTimer = Timer.Register(
            "StartWaitHoldingItem", START_DELAY_SECONDS, TimerCounting.Up, () => _isTriggerApproved = true, autoDestroyOwner: this);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_playerView.IsWalking || !_isTriggerApproved || _isTriggerStaying || _playerBuilding is null)
            return;
        if (Balance > 0)
            PayStep(_playerBuilding);
        else if (!_isNoCurrencyAnimationShowed)
            PlayNoCurrencyAnimation();
    }

    protected override void OnTriggerExit(Collider other)
    {
        _isTriggerStaying = _isTriggerApproved = _isNoCurrencyAnimationShowed = false;
        _pulse?.Kill();
        Look.LocalScale = _defaultScale;
        _triggerApproveTimer?.Cancel();
    }

    /// <summary>Big, quick steps while much is left; one ticket at a time at the end.</summary>
    private void PayStep(PlayerBuilding record)
    {
        var remaining = Remaining;
        var step = Math.Min(Balance, remaining switch { >= 100 => 10, >= 50 => 3, >= 20 => 2, _ => 1 });
        record.ConstructionGivenTicket += step;
        UpdateProgress();

        var ticket = _playerView.ResourceArea.CreateEmpty();
        _onFetch?.Invoke(ticket);
        MoveToTarget(ticket);
        WaitProcess(remaining).Forget();
        _serviceUtil.PlayerService.UpdateCurrency(new Currency(CurrencyType.Currency1, step), false, null);


        if (Remaining <= 0)
            _onComplete?.Invoke();
    }

    private void UpdateProgress()
    {
        var full = _progressMaxValue ??= Mask.LocalScale.X;
        Mask.LocalScale = new(_cost > 0 ? full * Maths.Clamp01((float)(_cost - Remaining) / _cost) : 0, full, full);
        UiText.Text = Remaining.ToString();
    }

    private void MoveToTarget(TicketView ticket) =>
        ticket.Node.JumpTo(TicketDropPoint.Position, JUMP_HEIGHT, JUMP_SECONDS).Ease(Ease.OutSine).OnComplete(ticket.Dispose);

    private async Task WaitProcess(int diff)
    {
        _isTriggerStaying = true;
        await Delay(ITEM_DROP_SECONDS / diff switch { >= 100 => 2, >= 50 => 1.8f, >= 20 => 1.5f, >= 11 => 1.4f, _ => 1 });
        _isTriggerStaying = false;
    }

    private void PlayScaleUpAnimation() => _pulse = new Sequence(Node)
        .Append(Look.ScaleTo(_defaultScale + new Vector3(PULSE_GROWTH), 0.8f).Ease(Ease.InOutElastic))
        .Append(Look.ScaleTo(_defaultScale, 0.2f).Ease(Ease.InOutBack));

    private void PlayNoCurrencyAnimation()
    {
        _isNoCurrencyAnimationShowed = true;

        // A shake that began in the middle of another would leave the site tilted.
        _shake?.Finish();
        _shake = Look.PunchRotation(new(0, 0, 5), SHAKE_SECONDS, vibrato: 15);
        UiText.ColorTo(Color.Red, SHAKE_SECONDS).OnComplete(() => UiText.ColorTo(Color.White, SHAKE_SECONDS));
    }
}
