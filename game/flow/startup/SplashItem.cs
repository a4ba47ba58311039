namespace Kavelor;

/// <summary>One logo of the splash.</summary>
public sealed class SplashItem : Component
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Whole seconds that the logo stays uncovered.</summary>
    public required int Duration { get; init; }
}
