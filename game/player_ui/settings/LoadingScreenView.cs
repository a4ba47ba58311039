namespace Kavelor.View;

/// <summary>The loading screen: a bar with one step for each service, and the panels that say why start-up has stopped.</summary>
public sealed class LoadingScreenView : BaseView
{
    /// <summary>The percentage.</summary>
    public required Label Text { get; init; }

    public required Slider Slider { get; init; }
    public required Node ForceUpdatePanel { get; init; }
    public required Node ErrorPanel { get; init; }
    public required Label ErrorText { get; init; }
    public required Camera Camera { get; init; }

    private int _stepCount;
    private int _currentStepCount;
    private bool _isDisposed;

    public void Init(int stepCount)
    {
        _isDisposed = false;
        Camera.Enabled = true;
        (_stepCount, _currentStepCount) = (stepCount, 0);
        Slider.Value = 0;
        SignalBus.Subscribe<CoreEvents.ForceUpdate>(OnForceUpdate);
    }

    /// <summary>Shows the steps before this one, so the bar is never full while there is still the game scene to load.</summary>
    public void UpdateSlider()
    {
        Slider.Value = (float)_currentStepCount / _stepCount;
        Text.Text = $"{(int)(Slider.Value * 100)}%";
        _currentStepCount++;
    }

    public void DisableSlider() => Slider.Node.SetActive(false);

    /// <summary>Says in plain words why the game cannot start. The panel stays until the game is closed.</summary>
    public void ShowError(string message)
    {
        ErrorText.Text = message;
        DisableSlider();
        ErrorPanel.SetActive(true);
        Node.SetActive(true);
    }

    public void RedirectStore() => AppSettings.RedirectStore();

    public void ChangeState(bool state, bool showText)
    {
        Node.SetActive(state);
        Text.Node.SetActive(showText);
    }

    public override void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Node.SetActive(false);
        if (!Camera.IsDestroyed)
            Camera.Enabled = false;
        SignalBus.TryUnsubscribe<CoreEvents.ForceUpdate>(OnForceUpdate);
    }

    private void OnForceUpdate()
    {
        DisableSlider();
        ForceUpdatePanel.SetActive(true);
    }
}
