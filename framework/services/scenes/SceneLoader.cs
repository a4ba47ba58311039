namespace Quarrix.Services;

/// <summary>Loads and unloads scenes, with a callback for when it has happened.</summary>
public static class SceneLoader
{
    public static Task LoadSceneAsync(string name, Action? onLoad = null) => LoadSceneAsync(name, SceneMode.Additive, onLoad);

    /// <summary>Completes at once, without the callback, when the scene is loaded already. A failed load fails the task.</summary>
    public static async Task LoadSceneAsync(string name, SceneMode sceneMode, Action? onCompleted = null)
    {
        var scenes = Runtime.Current.Scenes;
        if (scenes.IsLoaded(name))
            return;
        await scenes.Load(name, sceneMode);
        onCompleted?.Invoke();
    }

    /// <summary>Completes at once, without the callback, when no such scene is loaded.</summary>
    public static async Task UnloadScene(string name, Action? onCompleted = null)
    {
        if (Runtime.Current.Scenes.Unload(name) is not { } unloading)
            return;
        await unloading;
        onCompleted?.Invoke();
    }
}
