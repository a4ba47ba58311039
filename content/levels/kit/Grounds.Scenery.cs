namespace Kavelor.Content;

// The ground, and what fills the places that play does not use.
public sealed partial class Grounds
{
    /// <summary>How far the scenery reaches beyond the walls: further than the widest view.</summary>
    private const float HINTERLAND = 36;

    private const float SCATTER_CELL = 3.4f;
    private const float HOUSE_GAP = 8.5f;

    // A tree hides the ground up to this far north of it.
    private const float TREE_SHADE = 3.2f;

    private static readonly Vector2 StadiumSize = new(46, 28);

    /// <summary>Paves the area between two corners. Paved areas must not overlap.</summary>
    public void Pave(Vector2 southWest, Vector2 northEast)
    {
        _taken.Add(new(southWest, northEast));
        _scenery.Fixture(GroundModels.Paving(Theme, _taken[^1]), castsShadow: false);
    }

    /// <summary>An area of another colour within a paved one.</summary>
    public void Inlay(Vector2 southWest, Vector2 northEast) =>
        _scenery.Fixture(GroundModels.Paving(Theme, new(southWest, northEast), tier: 1), castsShadow: false);

    /// <summary>Water, outside the walls.</summary>
    public void Water(Vector2 southWest, Vector2 northEast)
    {
        _taken.Add(new(southWest, northEast));
        _scenery.Fixture(GroundModels.Water(Theme, _taken[^1]), castsShadow: false);
    }

    /// <summary>Puts a piece of street furniture at each point. The player walks round it unless its radius is 0.</summary>
    public void Furnish(Mesh mesh, float radius, Vector2[] places, float yaw = 0, Color? tint = null)
    {
        foreach (var at in places)
        {
            _scenery.Fixture(mesh, at, yaw, tint);
            _taken.Add(Rect.Around(at, new(2 * radius)));
            if (radius > 0)
                _scenery.RoundWall(at, radius);
        }
    }

    /// <summary>A string of flags from west to east, overhead.</summary>
    public void Bunting(Vector2 middle, float length) => _scenery.Fixture(PropModels.Bunting(length), middle);

    /// <summary>A hedge from west to east, which the player cannot cross.</summary>
    public void Hedge(Vector2 middle, float length)
    {
        _scenery.Fixture(PropModels.Hedge(Theme, length), middle);
        _scenery.Wall(middle, new(length, 0.8f));
        _taken.Add(Rect.Around(middle, new(length, 1)));
    }

    private void Surround()
    {
        var town = new Rect(
            new(MathF.Min(Walkable.Min.X - HINTERLAND, -MainRoad.HALF_LENGTH), MainRoad.KERB_Z - HINTERLAND),
            new(MathF.Max(Walkable.Max.X + HINTERLAND, MainRoad.HALF_LENGTH), Gate.Y + HINTERLAND));
        _scenery.Fixture(GroundModels.Lawn(Theme, town), castsShadow: false);
        LayRoad(town);

        _taken.Add(Rect.Around(Gate + new Vector2(0, StadiumSize.Y / 2), StadiumSize));
        _scenery.Fixture(StadiumModels.Landmark(Theme), Gate);

        Enclose();
        var random = new Random((int)(Gate.Y * Walkable.Width));
        BuildHouses(town, random);
        Plant(town, random);
    }

    private void LayRoad(Rect town)
    {
        var road = new Rect(new(town.Min.X, MainRoad.FAR_KERB_Z), new(town.Max.X, MainRoad.KERB_Z));
        _taken.Add(road);
        _scenery.Fixture(GroundModels.Road(Theme, road), castsShadow: false);
        _scenery.Fixture(GroundModels.Crossing(new(new(-4, road.Min.Y), new(0, road.Max.Y))), castsShadow: false);
        Pave(new(town.Min.X, road.Min.Y - 2), new(town.Max.X, road.Min.Y));
        Pave(new(town.Min.X, road.Max.Y), new(Walkable.Min.X, road.Max.Y + 2));
        Pave(new(Walkable.Max.X, road.Max.Y), new(town.Max.X, road.Max.Y + 2));

        _scenery.Fixture(BuildingModels.BusStop(Theme), MainRoad.Shelter);
        _scenery.Wall(MainRoad.Shelter, new(4, 1.2f));
    }

    private void Enclose()
    {
        const float THICKNESS = 4;
        var (center, size) = (Walkable.Center, Walkable.Size);
        foreach (var side in (int[])[-1, 1])
        {
            _scenery.Wall(center + new Vector2(side * (size.X + THICKNESS) / 2, 0), new(THICKNESS, size.Y + 2 * THICKNESS));
            _scenery.Wall(center + new Vector2(0, side * (size.Y + THICKNESS) / 2), new(size.X + 2 * THICKNESS, THICKNESS));

            var edge = center.X + side * (size.X / 2 + 0.2f);
            _scenery.Fixture(PropModels.Fence(Theme, size.Y - 2), new(edge, center.Y + 1), yaw: 90);
            _taken.Add(Rect.Around(new(edge, center.Y), new(0.4f, size.Y)));

            var stadiumEnd = Gate.X + side * (StadiumSize.X / 2 - 6);
            if (side * (edge - stadiumEnd) > 0)
                _scenery.Fixture(PropModels.Fence(Theme, MathF.Abs(edge - stadiumEnd)), new((edge + stadiumEnd) / 2, Gate.Y + 0.2f));
        }
    }

    private void BuildHouses(Rect town, Random random)
    {
        for (var x = town.Min.X + 4; x < town.Max.X; x += HOUSE_GAP)
        {
            House(new(x, MainRoad.FAR_KERB_Z - 10));
            if (x < Walkable.Min.X - 5 || x > Walkable.Max.X + 5)
                House(new(x, MainRoad.KERB_Z + 7));
        }
        for (var z = MainRoad.KERB_Z + 19; z < Gate.Y + 10; z += HOUSE_GAP + 3)
        {
            House(new(Walkable.Min.X - 7, z));
            House(new(Walkable.Max.X + 7, z));
        }

        void House(Vector2 at)
        {
            if (IsTaken(Rect.Around(at, new(6.5f))))
                return;
            _scenery.Fixture(PropModels.House(Theme, random.Next(4)), at);
            _taken.Add(Rect.Around(at, new(6.5f)));
        }
    }

    private void Plant(Rect town, Random random)
    {
        for (var x = town.Min.X; x < town.Max.X; x += SCATTER_CELL)
        {
            for (var z = town.Min.Y; z < town.Max.Y; z += SCATTER_CELL)
            {
                var at = new Vector2(x, z) + new Vector2(random.NextSingle(), random.NextSingle()) * (SCATTER_CELL - 1.2f);
                var (roll, yaw, variant) = (random.NextSingle(), 360 * random.NextSingle(), random.Next(3));
                if (!IsEverSeen(at) || IsTaken(Rect.Around(at, new(1.4f))))
                    continue;

                var hasRoomForTree = !IsTaken(new(at - Vector2.One, at + new Vector2(1, TREE_SHADE)));
                var isInside = Walkable.Contains(at);
                if (hasRoomForTree && roll < (isInside ? 0.5f : 0.36f))
                    Grow(PropModels.Tree(Theme, variant), at, yaw, isInside ? 0.45f : 0);
                else if (roll < 0.75f && (isInside || roll > 0.62f))
                    Grow(variant switch { 0 => PropModels.Bush(Theme), 1 => PropModels.Flowers(Theme), _ => isInside ? PropModels.Flowers(Theme) : PropModels.Rock(Theme) }, at, yaw, 0);
            }
        }
    }

    private void Grow(Mesh mesh, Vector2 at, float yaw, float wallRadius)
    {
        _scenery.Fixture(mesh, at, yaw);
        if (wallRadius > 0)
            _scenery.RoundWall(at, wallRadius);
    }

    // The camera follows the player within the walls, and the bus along the road.
    private bool IsEverSeen(Vector2 at) => at.Y < MainRoad.KERB_Z + 26 || MathF.Abs(at.X - Walkable.Center.X) < Walkable.Width / 2 + HINTERLAND;

    private bool IsTaken(Rect area) => _taken.Exists(taken => taken.Intersect(area) is { Width: > 0, Height: > 0 });
}
