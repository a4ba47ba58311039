/*
 * Hands scene changes to SceneLoader, whose tasks callers can await; only Reload goes straight to
 * the runtime, without waiting for its load.
 */
namespace Quarrix.Services;

/// <summary>Loads scenes beside the one that holds the services.</summary>
public sealed class SceneService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    public string? CurrentScene { get; set; }

    public override Task Init() => Task.CompletedTask;

    public Task LoadScene(string loadLevel, Action? onLoadCompleted = null) => SceneLoader.LoadSceneAsync(loadLevel, onLoadCompleted);

    public async Task ChangeScene(string unloadLevel, string loadLevel, Action? onLoadCompleted = null)
    {
        // Unloading comes first, so naming one scene twice reloads it; loaded first, it would be
        // skipped as already present.
        await SceneLoader.UnloadScene(unloadLevel);
        await SceneLoader.LoadSceneAsync(loadLevel, onLoadCompleted);
    }

    /// <summary>Starts over from the first scene.</summary>
    public void Reload()
    {
        var scenes = Runtime.Current.Scenes;
        scenes.Load(scenes.FirstSceneName).Forget();
    }
}
