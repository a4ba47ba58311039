/*
 * Divides the level into a flat array of costs, indexed y * Width + x, with world Z as the map's
 * Y. Refresh must run before anything else, since the array is empty until then; RouteFinder calls
 * it at the start of each Find, then turns points into cells and reads Costs. A rebuild may change
 * the origin and the size, so cell numbers must not be kept across it.
 */
namespace Kavelor.Playtest;

/// <summary>The ground as a grid that knows what each cell costs to cross. It follows the walls as buildings come and go.</summary>
public sealed class WalkMap(Sight sight)
{
    public const float CELL = 0.5f;
    /// <summary>
    /// Zero, so that a new array starts out blocked everywhere.
    /// </summary>
    public const byte BLOCKED = 0;

    private const byte OPEN = 1;
    /// <summary>
    /// RouteFinder multiplies a step's length by the cost of the cell it enters, so one such cell
    /// weighs as much as three open ones.
    /// </summary>
    private const byte BESIDE_WALL = 3;
    private const byte RESTRICTED = 8;
    private const float BODY_RADIUS = 0.45f;

    /// <summary>Followers cut corners, so a way is best kept this far from walls.</summary>
    private const float ELBOW_ROOM = 1.1f;

    private const float MARGIN = 6;

    private Vector2 _origin;
    private int _walls;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public byte[] Costs { get; private set; } = [];

    /// <summary>
    /// Points off the grid land in an inner cell, never in the outermost ring. With a Width of 64,
    /// a point (3.2, 1.3) from the origin divides to (6.4, 2.6), which is cell (6, 2), number 2 *
    /// 64 + 6 = 134.
    /// </summary>
    public int CellAt(Vector2 point)
    {
        var cell = (point - _origin) / CELL;
        return Math.Clamp((int)cell.Y, 1, Height - 2) * Width + Math.Clamp((int)cell.X, 1, Width - 2);
    }

    public Vector2 CenterOf(int cell) => _origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CELL;

    /// <summary>The open cell that is closest to a point, looking no farther than <paramref name="reach"/>.</summary>
    public int NearestOpen(Vector2 point, float reach = 4) => Costs[CellAt(point)] != BLOCKED
        ? CellAt(point)
        : CellsIn(point - new Vector2(reach), point + new Vector2(reach))
            .Where(cell => Costs[cell] != BLOCKED)
            .DefaultIfEmpty(CellAt(point))
            .MinBy(cell => Vector2.DistanceSquared(CenterOf(cell), point));

    public void Refresh()
    {
        var walls = sight.Present<Collider>().FindAll(collider => collider is { IsRunning: true, IsTrigger: false, Node.Layer: Layers.WALL });
        // Combines the level with the bounds of each wall, so the grid is kept while these stay
        // the same.
        var hash = walls.Aggregate(sight.Levels.CurrentLevel!.GetHashCode(), (sum, wall) => HashCode.Combine(sum, wall.Bounds));
        if (hash == _walls)
            return;
        _walls = hash;

        // Starting from a box about the player gives even a level without colliders a grid.
        var grounds = sight.Levels.CurrentLevel.Node.GetAllInChildren<Collider>(includeInactive: true)
            .Aggregate(Bounds.Around(sight.Player.Position, Vector3.One), (all, collider) => all.Join(collider.Bounds));
        _origin = grounds.Min.XZ() - new Vector2(MARGIN);
        (Width, Height) = ((int)((grounds.Size.X + 2 * MARGIN) / CELL), (int)((grounds.Size.Z + 2 * MARGIN) / CELL));

        // The outermost cells stay blocked, so that a search needs no test for the edge.
        Costs = new byte[Width * Height];
        foreach (var cell in CellsIn(_origin, grounds.Max.XZ() + new Vector2(MARGIN)))
            Costs[cell] = OPEN;
        // Later coats overwrite earlier ones. Blocking must come last, or a restricted area or
        // another wall's elbow room would reopen cells inside a wall.
        foreach (var wall in walls)
            Paint(wall, ELBOW_ROOM, BESIDE_WALL);
        foreach (var area in sight.All<RestrictedArea>().Where(area => area.IsRunning))
            Paint(area.Node.Require<Collider>(), ELBOW_ROOM, RESTRICTED);
        foreach (var wall in walls)
            Paint(wall, BODY_RADIUS, BLOCKED);
    }

    private void Paint(Collider collider, float reach, byte cost)
    {
        var bounds = collider.Bounds;
        foreach (var cell in CellsIn(bounds.Min.XZ() - new Vector2(reach), bounds.Max.XZ() + new Vector2(reach)))
        {
            // The box only narrows the candidates; the distance from the cell's centre decides,
            // which spares the corners of the box.
            if (collider.DistanceTo(CenterOf(cell)) < reach)
                Costs[cell] = cost;
        }
    }

    private IEnumerable<int> CellsIn(Vector2 min, Vector2 max)
    {
        // Both corners are inclusive and clamped to inner cells, which is what keeps Refresh and
        // Paint off the blocked edge.
        var (first, last) = (CellAt(min), CellAt(max));
        for (var y = first / Width; y <= last / Width; y++)
        {
            for (var x = first % Width; x <= last % Width; x++)
                yield return y * Width + x;
        }
    }
}
