namespace Kavelor;

/// <summary>A route through the <see cref="PathPoint"/>s below it.</summary>
public class PathPointController : Component
{
    private const float RETURN_SECONDS_PER_UNIT = 0.7f;
    private const float RETURN_TURN_SECONDS = 0.1f;

    /// <summary>Tells the paths of one key apart.</summary>
    public int Index { get; init; }

    /// <summary>World units per second for a speed-based walk, else seconds.</summary>
    public required float Duration { get; init; }

    private List<PathPoint> PathPoints => field ??= Node.GetAllInChildren<PathPoint>();

    public PathPoint GetFirstPoint() => PathPoints[0];

    public PathPoint GetLastPoint() => PathPoints[^1];

    /// <summary>Sends the target from where it stands through all points.</summary>
    public void StartPath(PathSettings settings)
    {
        var duration = settings.Duration == PathSettings.OWN_DURATION ? Duration : settings.Duration;
        var walk = settings.Target.GetTransform().FollowPath(CreatePoints(), duration, settings.PathType);
        Report(walk.Ease(settings.EaseType).SpeedBased(settings.IsSpeedBased), settings);
    }

    /// <summary>Sends the target straight to where the path last ended.</summary>
    public void GoToLastPoint(PathSettings settings)
    {
        var (walker, end) = (settings.Target.GetTransform(), GetLastPoint().Point);
        Report(walker.MoveTo(end, RETURN_SECONDS_PER_UNIT * Vector3.Distance(walker.Position, end)).Ease(Ease.Linear), settings);
        walker.TurnTo(end, RETURN_TURN_SECONDS);
    }

    protected virtual void OnStartToPath(PathSettings settings)
    {
        settings.OnStart?.Invoke();
        settings.Target.StartWalking();
    }

    protected virtual void OnCompletedToPath(PathSettings settings)
    {
        settings.Target.StopWalking();
        settings.OnComplete?.Invoke();
    }

    private Vector3[] CreatePoints() => [.. PathPoints.Select(point => point.GetPoint())];

    private void Report(Tween walk, PathSettings settings) =>
        walk.OnStart(() => OnStartToPath(settings)).OnComplete(() => OnCompletedToPath(settings));
}
