namespace Kavelor.View;

/// <summary>A spot whose bar starts to fill when the character stands still on it, and whose owner acts when it is full.</summary>
public sealed class ViewProgressBar : BaseView
{
    /// <summary>Shows the progress as its fill.</summary>
    public required SpriteRenderer ProgressBarSpriteMask { get; init; }

    /// <summary>Seconds to fill.</summary>
    public required float Duration { get; init; }

    [Inject] private readonly PlayerView _playerView = null!;

    private Action? _onStart;
    private Action? _onComplete;
    private Action<float>? _onUpdate;
    private Action? _onCanceled;
    private bool _isLoopInteractionEnabled;
    private bool _isLoopInteractionBlocked;
    private Tween? _fill;

    /// <summary>What the spot is for at present.</summary>
    public string Key { get; private set; } = "";

    public bool IsEnable { get; private set; }

    /// <summary>Whether the character's ring overlaps the spot, shown or not.</summary>
    public bool IsPlayerOnIt => Node.Require<Collider>().Touches(_playerView.Ring);

    /// <summary>
    /// Without loop interaction there is one fill to a visit. <paramref name="onCanceled"/> also follows every completion.
    /// </summary>
    public void Initialize(
        string key,
        Action? onStart = null,
        Action? onComplete = null,
        Action<float>? onUpdate = null,
        Action? onCanceled = null,
        bool isLoopInteractionEnable = false)
    {
        (Key, _onStart, _onComplete, _onUpdate, _onCanceled) = (key, onStart, onComplete, onUpdate, onCanceled);
        _isLoopInteractionBlocked = false;
        _isLoopInteractionEnabled = isLoopInteractionEnable;
        SetEnable(true);
    }

    public void SetEnable(bool isEnable)
    {
        IsEnable = isEnable;
        Node.SetActive(isEnable);
    }

    public void Cancel()
    {
        ResetBar();
        _isLoopInteractionBlocked = false;
    }

    protected override void OnCreated() => ProgressBarSpriteMask.Fill = 0;

    // A hidden spot never hears of the character leaving, so its fill would run on and act from afar.
    protected override void OnDisabled()
    {
        if (_fill is { IsActive: true })
            Cancel();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != PlayerView.TAG || _fill is not null || (_isLoopInteractionBlocked && !_isLoopInteractionEnabled))
            return;
        if (_playerView.IsWalking)
            ResetBar();
        else if (IsEnable)
            StartFill();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == PlayerView.TAG)
            Cancel();
    }

    private void StartFill()
    {
        _isLoopInteractionBlocked = true;
        _fill = Tween.Value(Node, 0, 1, Duration, ShowProgress).Ease(Ease.Linear).OnComplete(() =>
        {
            Runtime.Guard(_onComplete);
            ResetBar();
        });
        _onStart?.Invoke();
    }

    private void ShowProgress(float progress)
    {
        ProgressBarSpriteMask.Fill = progress;
        _onUpdate?.Invoke(progress);
    }

    private void ResetBar()
    {
        _fill?.Kill();
        _fill = null;
        ProgressBarSpriteMask.Fill = 0;
        _onCanceled?.Invoke();
    }
}
