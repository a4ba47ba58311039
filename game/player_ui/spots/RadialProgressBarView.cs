namespace Kavelor.View;

/// <summary>A round bar in the world with a timed fill and an icon that can pulse.</summary>
public sealed class RadialProgressBarView : BaseView
{
    private const float TURN_SECONDS = 0.01f;
    private const float PULSE_SECONDS = 0.5f;
    private const float PULSE_SCALE = 0.5f;

    public required SpriteRenderer ProgressSliderRenderer { get; init; }
    public required Node Background { get; init; }
    public required Node Icon { get; init; }

    [Inject] private readonly ZoneController _zoneController = null!;

    private Tween? _pulse;
    private Tween? _fill;

    public void SetVisible(bool isVisible)
    {
        // Spots hide their bar in every physics step that the character spends walking over them.
        if (isVisible)
            LookAt();
        ProgressSliderRenderer.Node.SetActive(isVisible);
    }

    public void SetActiveIcon(bool isActive)
    {
        if (isActive)
            LookAt();
        Background.SetActive(isActive);
        Icon.SetActive(isActive);
    }

    public void UpdateBar(float newPercentage) => ProgressSliderRenderer.Fill = newPercentage;

    /// <summary>Fills the bar from empty; <paramref name="progressed"/> is told the seconds that have passed.</summary>
    public void AutomaticUpdate(float duration, Action<float>? progressed = null, Action? completed = null)
    {
        StopAutomaticUpdate();
        _fill = Tween.Value(Node, 0, 1, duration, progress =>
        {
            progressed?.Invoke(progress * duration);
            UpdateBar(progress);
        }).Ease(Ease.Linear).OnComplete(completed);
    }

    public void StopAutomaticUpdate()
    {
        UpdateBar(0);
        _fill?.Kill();
    }

    public void PlayIconAnimation()
    {
        SetActiveIcon(true);
        if (_pulse is not { IsActive: true })
            _pulse = Icon.ScaleTo(PULSE_SCALE, PULSE_SECONDS).Ease(Ease.Linear).Loops(Tween.FOREVER, LoopType.Yoyo);
        _pulse.Play();
    }

    public void StopIconAnimation()
    {
        _pulse?.Pause();
        SetActiveIcon(false);
    }

    public void LookAt() => Node.TurnTo(_zoneController.GetLookAtTransform(Node).Position, TURN_SECONDS, upright: false);
}
