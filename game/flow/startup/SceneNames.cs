namespace Kavelor;

/// <summary>The scenes, in the order in which a run meets them.</summary>
public static class SceneNames
{
    public const string SPLASH = "Splash";

    /// <summary>Holds the services and stays loaded for the whole run.</summary>
    public const string MAIN = "Main";

    public const string GAME = "Game";
}
