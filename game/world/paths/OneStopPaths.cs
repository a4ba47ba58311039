namespace Kavelor;

/// <summary>The one-point companions of <see cref="Paths"/>: places to stop at.</summary>
public static class OneStopPaths
{
    public static readonly IReadOnlyList<Vector3> BEER_AREA_STOP_ONE = [new(12, 0, 24)];
    public static readonly IReadOnlyList<Vector3> BEER_AREA_STOP_TWO = [new(16, 0, 26)];
    public static readonly IReadOnlyList<Vector3> BURGER_AREA_STOP_ONE = [new(-12, 0, 24)];
    public static readonly IReadOnlyList<Vector3> BURGER_AREA_STOP_TWO = [new(-16, 0, 26)];
}
