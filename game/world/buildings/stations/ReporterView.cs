/*
 * Opens the trivia panel after the player has stayed in the trigger for PopupOpeningDuration.
 * Entering starts a timer that fills the bar, leaving cancels it and empties the bar, and a full
 * run opens the panel and resets. The trigger collider is enabled only while the building is
 * Active.
 */
namespace Kavelor.Buildings;

/// <summary>The reporter, who asks trivia questions of a player who stays for a moment.</summary>
public sealed class ReporterView : BaseBuildingView
{
    public const string FIRST_REPORTER_SPAWN_KEY = "FirstReporterSpawn";

    [Inject] private readonly MainCanvasView _mainCanvas = null!;

    private Timer? _progressBarTimer;

    public required SpriteRenderer ProgressBarSpriteMask { get; init; }
    public required Collider Collider { get; init; }
    public float PopupOpeningDuration { get; init; } = 3;

    public bool IsFirstTime
    {
        // A missing key reads as 0, so the first time lasts until the property is set to false,
        // which stores 1.
        get => Runtime.Store.GetInt(FIRST_REPORTER_SPAWN_KEY, 0) == 0;
        set => Runtime.Store.SetInt(FIRST_REPORTER_SPAWN_KEY, value ? 0 : 1);
    }

    public void OpenPopup() => _mainCanvas.ShowTriviaPanel();

    public void OnBuildingCompleted(ItemModel itemModel, PlayerBuilding playerBuilding) { }

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        Collider.Enabled = buildingState == BuildingState.Active;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == PlayerView.TAG && Model.ActiveSelf)
            ActivateProgressBar();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == PlayerView.TAG && Model.ActiveSelf)
            ResetProgressBar();
    }

    private void ActivateProgressBar()
    {
        // Cancels a run still going, so a second entry restarts the wait instead of leaving two
        // timers filling one bar.
        ResetProgressBar();
        _progressBarTimer = Timer.Register(
            "reporterProgressBar", PopupOpeningDuration, TimerCounting.Up, OnBarFull,
            elapsed => ProgressBarSpriteMask.Fill = elapsed / PopupOpeningDuration, autoDestroyOwner: this);
    }

    private void OnBarFull()
    {
        OpenPopup();
        ResetProgressBar();
    }

    private void ResetProgressBar()
    {
        ProgressBarSpriteMask.Fill = 0;
        _progressBarTimer?.Cancel();
    }
}
