namespace Kavelor;

/// <summary>Shows the loading screen while the services start, then loads the game's scene beside them.</summary>
public sealed class KvrBootstrap : BaseBootstrap
{
    [Inject] private readonly LoadingScreenView _loadingScreenView = null!;

    private int _currentStepCount;
    private long _startingTime;

    /// <summary>The game's scene has finished loading.</summary>
    public bool IsLoaded { get; private set; }

    public override void Initialize()
    {
        // The screen comes first: the first service may fail before the base returns.
        _loadingScreenView.Init(ServiceUtil.GetServiceCount());
        _loadingScreenView.Node.SetActive(true);
        _startingTime = DateUtils.EpochTimeMillisecond();
        base.Initialize();
    }

    /// <summary>Covers a change of level, without the progress bar.</summary>
    public void ShowLoadingScreen()
    {
        _loadingScreenView.DisableSlider();
        _loadingScreenView.Node.SetActive(true);
    }

    public void HideLoadingScreen() => _loadingScreenView.Node.SetActive(false);

    /// <summary>Milliseconds since the last step that was reported.</summary>
    public long GetElapsedTime() => DateUtils.EpochTimeMillisecond() - _startingTime;

    /// <summary>Tells the player why the game will not start. <paramref name="step"/> picks the term that says what was under way.</summary>
    public void ShowFailure(string step, Exception error)
    {
        // Whatever a failed start has made of the profile, neither the autosave nor quitting may write it over the save.
        ServiceUtil.PlayerService.Unload();

        var terms = Runtime.Current.Localization;
        var what = terms.Translate(terms.Has($"Startup_{step}") ? $"Startup_{step}" : "Startup_Other");
        ShowLoadingScreen();
        _loadingScreenView.ShowError(error is UnreadableSaveException or UnusableFolderException ? error.Message : $"{what}\n{error.Message}");
    }

    protected override void ServiceLoaded(IService service)
    {
        _loadingScreenView.UpdateSlider();
        if (!service.Logable())
            return;
        ServiceUtil.AnalyticsService.Bootstrap(++_currentStepCount, service.GetType().Name, GetElapsedTime());
        _startingTime = DateUtils.EpochTimeMillisecond();
    }

    protected override void AllServicesLoaded() => LoadGame().Forget();

    protected override void StartFailed(IService? service, Exception error) => ShowFailure(service?.GetType().Name ?? SceneNames.GAME, error);

    private async Task LoadGame()
    {
        try
        {
            await ServiceUtil.SceneService.LoadScene(SceneNames.GAME, OnGameLoaded);
        }
        catch (Exception error)
        {
            ShowFailure(SceneNames.GAME, error);
            throw;
        }
    }

    private void OnGameLoaded()
    {
        ServiceUtil.AnalyticsService.Bootstrap(_currentStepCount, "GameLoaded", GetElapsedTime());
        IsLoaded = true;
    }
}
