/*
 * Holds waypoints on the ground plane, every Y being 0, in the order in which they are walked.
 * Several lists are meant to be chained, so the last point of one equals the first of the next;
 * move such a point in both.
 */
namespace Kavelor;

/// <summary>Fixed waypoint lists for sketching a walk without a level. The levels themselves lay out <see cref="PathPoint"/>s.</summary>
public static class Paths
{
    public static readonly IReadOnlyList<Vector3> MAIN_AREA_ONE = [new(0, 0, 18), new(-4, 0, 22), new(-8, 0, 24)];
    public static readonly IReadOnlyList<Vector3> MAIN_AREA_TWO = [new(0, 0, 18), new(4, 0, 22), new(8, 0, 24)];
    public static readonly IReadOnlyList<Vector3> MAIN_AREA_THREE = [new(0, 0, 18), new(-2, 0, 26), new(-4, 0, 34)];
    public static readonly IReadOnlyList<Vector3> MAIN_AREA_FOUR = [new(0, 0, 18), new(2, 0, 26), new(4, 0, 34)];

    public static readonly IReadOnlyList<Vector3> BUS_EXIT_ONE = [new(0, 0, -6), new(-1, 0, -2), new(-2, 0, 2)];
    public static readonly IReadOnlyList<Vector3> BUS_EXIT_TWO = [new(0, 0, -6), new(1, 0, -2), new(2, 0, 2)];

    /// <summary>
    /// Picks up where MAIN_AREA_TWO ends, at (8, 0, 24). ONE, TWO and THREE then join end to end,
    /// and THREE finishes at (4, 0, 34), the end of MAIN_AREA_FOUR.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> BEER_AREA_ONE = [new(8, 0, 24), new(12, 0, 24)];
    public static readonly IReadOnlyList<Vector3> BEER_AREA_TWO = [new(12, 0, 24), new(16, 0, 26)];
    public static readonly IReadOnlyList<Vector3> BEER_AREA_THREE = [new(16, 0, 26), new(12, 0, 30), new(4, 0, 34)];

    /// <summary>
    /// Mirrors the beer lists with X negated, so it continues from the end of MAIN_AREA_ONE at (-8,
    /// 0, 24).
    /// </summary>
    public static readonly IReadOnlyList<Vector3> BURGER_AREA_ONE = [new(-8, 0, 24), new(-12, 0, 24)];
    public static readonly IReadOnlyList<Vector3> BURGER_AREA_TWO = [new(-12, 0, 24), new(-16, 0, 26)];
    public static readonly IReadOnlyList<Vector3> BURGER_AREA_THREE = [new(-16, 0, 26), new(-12, 0, 30), new(-4, 0, 34)];

    /// <summary>
    /// Both car exits meet at (14, 0, 8).
    /// </summary>
    public static readonly IReadOnlyList<Vector3> CAR_EXIT_ONE = [new(22, 0, 2), new(18, 0, 6), new(14, 0, 8)];
    public static readonly IReadOnlyList<Vector3> CAR_EXIT_TWO = [new(26, 0, 2), new(22, 0, 8), new(14, 0, 8)];
    public static readonly IReadOnlyList<Vector3> METRO_STATION_ONE = [new(-20, 0, 2), new(-12, 0, 0), new(-2, 0, 2)];
    public static readonly IReadOnlyList<Vector3> THIEF_TICKET_KIOSK = [new(-10, 0, -4), new(-6, 0, 4), new(-2, 0, 8)];
}
