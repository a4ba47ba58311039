namespace Kavelor.View;

/// <summary>
/// A spinning bag that offers its contents to a player who walks into it, and then stays away for a while. Like a label, it is seen whole
/// or not at all: cut by the window's edge, the glowing bag was a green blur that nobody could tell, so it waits out of sight until the
/// view takes it in whole, and then pops in.
/// </summary>
public sealed class BagView : BaseView
{
    private const float POP_SECONDS = 0.5f;
    private const float TURN_STEP_SECONDS = 0.2f;

    // How long the bag must have been whole in view, or cut, before it pops in or out, so that a view that drifts along its edge does not
    // make it flicker.
    private const float SETTLE_SECONDS = 0.25f;

    [Inject] private readonly PopupBag _popupBag = null!;

    public required CurrencyType CurrencyType { get; init; }
    public required double Amount { get; init; }
    public required Node FxContainer { get; init; }
    public required Node Model { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>Seconds until it is back.</summary>
    public required float OpenDuration { get; init; }

    /// <summary>Degrees in each step of its spin.</summary>
    public float RotationSpeed { get; init; } = 10;

    /// <summary>How far the bag and its glow reach from its middle on the ground, and how high the bag stands, in metres.</summary>
    public required Vector2 Extent { get; init; }

    private bool _isAway;
    private bool _isWhole = true;
    private float _sinceWholeChanged;

    /// <summary>Whether the bag is shown: offered, and whole in the window.</summary>
    public bool IsShown => !_isAway && _isWhole;

    public void Initialize() => PlayFX();

    public void Disable()
    {
        StopFX();
        Timer.Register("Bag", OpenDuration, TimerCounting.Down, PlayFX, autoDestroyOwner: this);
    }

    public void StopFX()
    {
        _isAway = true;
        Pop(isShown: false);
    }

    protected override void OnStart() => PlayFX();

    protected override void OnTriggerEnter(Collider other) => _popupBag.Show(CurrencyType, Amount, Disable);

    private void PlayFX()
    {
        Model.KillTweens();
        Model.LocalEuler = Vector3.Zero;
        Model.RotateBy(new(0, -RotationSpeed, 0), TURN_STEP_SECONDS).Ease(Ease.Linear).Loops(Tween.FOREVER, LoopType.Incremental);
        _isAway = false;
        Pop(isShown: true);
    }

    protected override void OnLateUpdate()
    {
        var isWhole = IsWholeInView();
        if (isWhole == _isWhole)
        {
            _sinceWholeChanged = 0;
            return;
        }
        _sinceWholeChanged += Time.UnscaledDelta;
        if (_sinceWholeChanged < SETTLE_SECONDS)
            return;
        (_isWhole, _sinceWholeChanged) = (isWhole, 0);
        if (!_isAway)
            Show(isWhole);
    }

    /// <summary>Whether the bag, its glow around it on the ground and its top, lies wholly inside the window.</summary>
    private bool IsWholeInView()
    {
        if (Camera.Main is not { } camera)
            return true;
        var (at, window) = (Node.Position, new Rect(Vector2.Zero, Runtime.ScreenSize));
        var across = Vector3.Normalize(camera.Node.Right.WithY(0)) * Extent.X;
        var along = Vector3.Normalize(camera.Node.Forward.WithY(0)) * Extent.X;
        foreach (var point in (ReadOnlySpan<Vector3>)[at - across, at + across, at - along, at + along, at + new Vector3(0, Extent.Y, 0)])
        {
            if (camera.WorldToViewport(point).Z <= camera.Near || !window.Contains(camera.WorldToScreen(point)))
                return false;
        }
        return true;
    }

    // Out of view, the player cannot walk into it, so only its look goes: the bag stays open to a player who stands where it is.
    private void Pop(bool isShown)
    {
        Collider.Enabled = isShown;
        Show(isShown && _isWhole);
    }

    private void Show(bool isShown)
    {
        Model.ScaleTo(isShown ? 1 : 0, POP_SECONDS).Ease(Ease.InOutElastic);
        FxContainer.ScaleTo(isShown ? 1 : 0, POP_SECONDS).Ease(Ease.InOutElastic);
        FxContainer.SetActive(isShown);
    }
}
