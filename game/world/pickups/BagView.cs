namespace Kavelor.View;

/// <summary>A spinning bag that offers its contents to a player who walks into it, and then stays away for a while.</summary>
public sealed class BagView : BaseView
{
    private const float POP_SECONDS = 0.5f;
    private const float TURN_STEP_SECONDS = 0.2f;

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

    public void Initialize() => PlayFX();

    public void Disable()
    {
        StopFX();
        Timer.Register("Bag", OpenDuration, TimerCounting.Down, PlayFX, autoDestroyOwner: this);
    }

    public void StopFX() => Pop(isShown: false);

    protected override void OnStart() => PlayFX();

    protected override void OnTriggerEnter(Collider other) => _popupBag.Show(CurrencyType, Amount, Disable);

    private void PlayFX()
    {
        Model.KillTweens();
        Model.LocalEuler = Vector3.Zero;
        Model.RotateBy(new(0, -RotationSpeed, 0), TURN_STEP_SECONDS).Ease(Ease.Linear).Loops(Tween.FOREVER, LoopType.Incremental);
        Pop(isShown: true);
    }

    private void Pop(bool isShown)
    {
        Collider.Enabled = isShown;
        Model.ScaleTo(isShown ? 1 : 0, POP_SECONDS).Ease(Ease.InOutElastic);
        FxContainer.ScaleTo(isShown ? 1 : 0, POP_SECONDS).Ease(Ease.InOutElastic);
        FxContainer.SetActive(isShown);
    }
}
