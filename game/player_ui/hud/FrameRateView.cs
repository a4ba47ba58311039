namespace Kavelor.View;

/// <summary>Shows the frames per second, averaged so that the number can be read.</summary>
public sealed class FrameRateView : Component
{
    private const float REFRESH_SECONDS = 0.5f;

    public required Label Text { get; init; }

    private float _seconds;
    private int _frames;

    protected override void OnUpdate()
    {
        _frames++;
        _seconds += Time.UnscaledDelta;
        if (_seconds < REFRESH_SECONDS)
            return;
        Text.SetText("", (int)MathF.Round(_frames / _seconds), " FPS");
        (_frames, _seconds) = (0, 0);
    }
}
