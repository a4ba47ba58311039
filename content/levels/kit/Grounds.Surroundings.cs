namespace Kavelor.Content;

// What every level has around it, and the scenery that fills whatever its plan leaves free.
public sealed partial class Grounds
{
    // How far the land reaches beyond the fence: further than the widest view and, to the north, the tallest.
    private const float HINTERLAND = 38;
    private const float NORTHERN_HINTERLAND = 68;

    // How far beyond the fence the player sees in ordinary play.
    private const float PLAY_VIEW = 19;

    private const float PAVEMENT_WIDTH = 2.4f;
    private const float HOUSE_GAP = 8.5f;
    private const float KERBSIDE_GAP = 2.3f;
    private const float KERB_CLEARANCE = 0.45f;
    private const float PARK_CELL = 2.7f;
    private const float WILDS_CELL = 4.2f;

    private static readonly int[] Sides = [-1, 1];
    private static readonly Vector2 StadiumSize = new(46, 28);

    // Clear of the stretch that a parking's car drives along.
    private static readonly float[] ParkedCars = [-44, -27, -21, 41, 47];

    private void Surround()
    {
        var land = new Rect(
            new(-MainRoad.HALF_LENGTH, MainRoad.KERB_Z - HINTERLAND), new(MainRoad.HALF_LENGTH, Gate.Y + NORTHERN_HINTERLAND));
        var near = Rect.Around(Walkable.Center, Walkable.Size + new Vector2(2 * PLAY_VIEW));
        _scenery.Fixture(GroundModels.Lawn(Theme, land, near), castsShadow: false);
        LayRoad(land);

        _taken.Add(Patch.Of(Rect.Around(Gate + new Vector2(0, StadiumSize.Y / 2), StadiumSize), rounding: 7));
        _scenery.Fixture(StadiumModels.Landmark(Theme), Gate);

        Enclose();

        // A restart puts the player back on the start spot, and the quest of the moment may lead from there to any place; so may the
        // pump, where the bus comes back to be refuelled whatever the quest.
        var pump = _root.FindChild($"Pump{_number:00}")?.Position.XZ();
        foreach (var target in _root.Subtree().Where(node => node.Get<LineTarget>() is not null))
        {
            _plan.Guide(MainRoad.PlayerStart, target.Position.XZ());
            if (pump is { } from)
                _plan.Guide(from, target.Position.XZ());
        }
        var random = new Random(_number);
        BuildHouses(random);
        LinePaths();
        Scatter(Walkable, PARK_CELL, random, Pieces.Park, Pieces.Undergrowth, Walkable.Contains);
        Scatter(land, WILDS_CELL, random, Pieces.Wilds, [], IsWild);

        // Thinner far off, because every tree lengthens the change of levels.
        bool IsWild(Vector2 at) => !Walkable.Contains(at) && IsEverSeen(at) && random.NextSingle() < (near.Contains(at) ? 0.7f : 0.25f);
    }

    private void LayRoad(Rect land)
    {
        var road = new Rect(new(land.Min.X, MainRoad.FAR_KERB_Z), new(land.Max.X, MainRoad.KERB_Z));
        Cover(Patch.Of(road, rounding: 0), GroundModels.Road(Theme, road));
        _scenery.Fixture(GroundModels.Crossing(new(new(-4, road.Min.Y), new(0, road.Max.Y))), castsShadow: false);
        var farPavement = Patch.Box(road.Min, new(road.Max.X, road.Min.Y - PAVEMENT_WIDTH), rounding: 0);
        Cover(farPavement, GroundModels.Pavement(Theme, farPavement));
        Pave(Patch.Box(road.Max, new(road.Min.X, road.Max.Y + PAVEMENT_WIDTH), rounding: 0));
        foreach (var at in ParkedCars.Select(x => new Vector2(x, MainRoad.FAR_LANE_Z - 0.6f)))
            _scenery.Fixture(VehicleModels.Car, at, yaw: 90, ColorAt(at));

        var shelter = Rect.Around(MainRoad.Shelter, new(4, 1.2f));
        _scenery.Fixture(BuildingModels.BusStop(Theme), shelter.Center);
        _scenery.Wall(shelter.Center, shelter.Size);
        _taken.Add(Patch.Of(shelter, rounding: 0));
        _plan.Obstruct("BusStop", _taken[^1], height: 2.4f);
    }

    private void Enclose()
    {
        const float THICKNESS = 4;
        var (center, size) = (Walkable.Center, Walkable.Size);
        foreach (var side in Sides)
        {
            _scenery.Wall(center + new Vector2(side * (size.X + THICKNESS) / 2, 0), new(THICKNESS, size.Y + 2 * THICKNESS));
            _scenery.Wall(center + new Vector2(0, side * (size.Y + THICKNESS) / 2), new(size.X + 2 * THICKNESS, THICKNESS));

            var corner = new Vector2(center.X + side * (size.X / 2 + 0.2f), Gate.Y + 0.2f);
            Fence(corner with { Y = MainRoad.KERB_Z + PAVEMENT_WIDTH + 0.5f }, corner);
            var stadiumEnd = corner with { X = Gate.X + side * (StadiumSize.X / 2 - 6) };
            if (side * (corner.X - stadiumEnd.X) > 0)
                Fence(corner, stadiumEnd);
        }
    }

    private void BuildHouses(Random random)
    {
        for (var x = Walkable.Min.X - HINTERLAND; x < Walkable.Max.X + HINTERLAND; x += HOUSE_GAP)
        {
            if (x > Walkable.Min.X - PLAY_VIEW && x < Walkable.Max.X + PLAY_VIEW)
                House(new(x, MainRoad.FAR_KERB_Z - 10));
            if (x < Walkable.Min.X - 4 || x > Walkable.Max.X + 4)
                House(new(x, MainRoad.KERB_Z + 7));
        }
        for (var z = MainRoad.KERB_Z + 18; z < Gate.Y + 10; z += HOUSE_GAP + 2)
        {
            House(new(Walkable.Min.X - 5, z));
            House(new(Walkable.Max.X + 5, z));
        }
        for (var x = Walkable.Min.X + 3; x < Walkable.Max.X; x += HOUSE_GAP - 1)
            House(new(x, Gate.Y + 4.5f));

        void House(Vector2 at)
        {
            var house = new Piece(PropModels.House(Theme, random.Next(PropModels.VARIANTS)), Radius: 3.4f);
            if (!_taken.Exists(taken => taken.Touches(at, house.Radius)))
                Put(_scenery, house, at, yaw: 0);
        }
    }

    private void LinePaths()
    {
        var (pieces, next) = (Pieces.Kerbside, 0);
        foreach (var (edge, outward) in _paths.SelectMany(path => path.AlongRim(KERBSIDE_GAP)))
        {
            var facingPath = float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Y));

            // Where the next piece has no room, one of those after it may.
            for (var skip = 0; skip < pieces.Length; skip++)
            {
                var piece = pieces[(next + skip) % pieces.Length];
                var at = edge + outward * (piece.Radius + KERB_CLEARANCE);
                if (!Walkable.Contains(at) || !TryPut(piece, at, piece.Turn == 180 ? facingPath : 0))
                    continue;
                next += skip + 1;
                break;
            }
        }
    }

    private void Scatter(Rect area, float cell, Random random, Piece[] pieces, Piece[] smaller, Func<Vector2, bool> isWanted)
    {
        for (var x = area.Min.X; x < area.Max.X; x += cell)
        {
            for (var z = area.Min.Y; z < area.Max.Y; z += cell)
            {
                var at = new Vector2(x, z) + new Vector2(random.NextSingle(), random.NextSingle()) * cell * 0.8f;
                if (isWanted(at) && !TryOneOf(pieces, at))
                    TryOneOf(smaller, at);
            }
        }

        bool TryOneOf(Piece[] choice, Vector2 at) => choice.Length > 0
            && choice[random.Next(choice.Length)] is var piece && TryPut(piece, at, piece.Turn * (2 * random.NextSingle() - 1));
    }

    /// <summary>On ground that a building will pave, the piece goes when that building comes; a counter comes before its tables.</summary>
    private bool TryPut(Piece piece, Vector2 at, float yaw)
    {
        if (_taken.Exists(taken => taken.Touches(at, piece.Radius)))
            return false;

        // Nothing tall right before a path, where it would hide whoever walks there.
        if (piece.Height > 2.5f && piece.Radius > 0.6f && _paths.Exists(path => path.Touches(at + new Vector2(0, piece.Height * 0.7f))))
            return false;

        var (terrace, unbuilt) = _terraces.Find(terrace => terrace.Area.Touches(at, piece.Radius));
        if (!_plan.HasRoom(at, piece.Radius, piece.Height, piece.Wall > 0, terrace))
            return false;

        // Left out, but its ground stays taken as if it stood there, so that nothing scattered after it moves.
        if (piece.Wall > 0 && Walkable.Contains(at) && (_plan.Notch(at, piece.Wall) is not null || _plan.IsOnAGuideLine(at, piece.Wall)
            || piece.Crown is { } crown && _plan.HidesAPlace(at, crown, piece.Height)))
            _taken.Add(Patch.Round(at, piece.Radius));
        else
            Put(unbuilt ?? _scenery, piece, at, yaw);
        return true;
    }

    // The camera follows the player within the fence, and the bus along the road.
    private bool IsEverSeen(Vector2 at) =>
        at.Y < MainRoad.KERB_Z + 26 || MathF.Abs(at.X - Walkable.Center.X) < Walkable.Width / 2 + HINTERLAND - 6;
}
