namespace Kavelor.Playtest;

/// <summary>Searches the cheapest way over a <see cref="WalkMap"/>, heading for the goal first.</summary>
public sealed class RouteFinder(WalkMap map)
{
    private const int NOOK_CELLS = 400;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly PriorityQueue<int, float> _open = new();
    private float[] _cost = [];
    private int[] _cameFrom = [];
    private bool[] _isClosed = [];

    /// <summary>The points to walk through, which end as close to the goal as one can get.</summary>
    public List<Vector2> Find(Vector2 from, Vector2 to)
    {
        map.Refresh();
        var (start, goal) = (map.NearestOpen(from), map.NearestOpen(to));
        var end = Search(start, goal);

        // The body fits through gaps that the grid does not show. From a nook behind one it heads for the nearest open ground outside,
        // which is through the gap that it came in by, and slides along the walls on the way; heading for the goal may press it
        // into the back of the nook for good.
        if (end != goal && _isClosed.AsSpan().Count(true) < NOOK_CELLS)
            return NearestOutside(from) is { } way ? [way, to] : [to];

        List<Vector2> route = [end == map.CellAt(to) ? to : map.CenterOf(end)];
        for (var cell = end; cell != start; cell = _cameFrom[cell])
            route.Add(map.CenterOf(_cameFrom[cell]));
        route.Reverse();
        return route;
    }

    private int Search(int start, int goal)
    {
        var costs = map.Costs;
        if (_cost.Length != costs.Length)
            (_cost, _cameFrom, _isClosed) = (new float[costs.Length], new int[costs.Length], new bool[costs.Length]);
        Array.Fill(_cost, float.MaxValue);
        Array.Clear(_isClosed);
        _open.Clear();
        _open.Enqueue(start, _cost[start] = 0);

        var closest = start;
        while (closest != goal && _open.TryDequeue(out var cell, out _))
        {
            if (_isClosed[cell])
                continue;
            _isClosed[cell] = true;
            if (CellsBetween(cell, goal) < CellsBetween(closest, goal))
                closest = cell;

            foreach (var (x, y) in Neighbours)
            {
                var next = cell + y * map.Width + x;
                if (costs[next] == WalkMap.BLOCKED || costs[cell + x] == WalkMap.BLOCKED || costs[next - x] == WalkMap.BLOCKED)
                    continue;
                var cost = _cost[cell] + costs[next] * MathF.Sqrt(x * x + y * y);
                if (cost >= _cost[next])
                    continue;
                (_cost[next], _cameFrom[next]) = (cost, cell);
                _open.Enqueue(next, cost + CellsBetween(next, goal));
            }
        }
        return closest;
    }

    private Vector2? NearestOutside(Vector2 from)
    {
        var (best, distance) = ((Vector2?)null, float.MaxValue);
        for (var cell = 0; cell < _isClosed.Length; cell++)
        {
            if (_isClosed[cell] || map.Costs[cell] == WalkMap.BLOCKED || Vector2.DistanceSquared(map.CenterOf(cell), from) >= distance)
                continue;
            (best, distance) = (map.CenterOf(cell), Vector2.DistanceSquared(map.CenterOf(cell), from));
        }
        return best;
    }

    private float CellsBetween(int a, int b) => new Vector2(a % map.Width - b % map.Width, a / map.Width - b / map.Width).Length();
}
