namespace Kavelor.Content;

// The ground, and the scenery that a floor plan places by hand.
public sealed partial class Grounds
{
    private const float HEDGE_LENGTH = 7;
    private const float BORDER_GAP = 1.8f;
    private const float FOOTPATH_WIDTH = 2.6f;
    private const float LIGHT_POOL_SIZE = 6;

    private static readonly Color LightPool = Color.Hex(0xFFD98A).WithAlpha(0.42f);

    /// <summary>Ground that nothing is scattered on: paving, water, and whatever stands somewhere already.</summary>
    private readonly List<Patch> _taken = [];

    private readonly List<Patch> _paths = [];

    /// <summary>Ground that a building will pave, with the node that holds whatever grows there until then.</summary>
    private readonly List<(Patch Area, Node Unbuilt)> _terraces = [];

    /// <summary>Paths may overlap; they join into one. Their edges get street furniture wherever there is room.</summary>
    public void Pave(params Patch[] areas)
    {
        foreach (var area in areas)
        {
            Cover(area, GroundModels.Pavement(Theme, area));
            _plan.Pave(area);
        }
        _paths.AddRange(areas);
    }

    /// <summary>A floor that lies on the paving; by default the theme's second.</summary>
    public void Inlay(Patch area, Flooring? flooring = null) => Cover(area, GroundModels.Floor(area, flooring ?? Flooring.Of(Theme)));

    /// <summary>A round floor with a star in it.</summary>
    public void Mosaic(Vector2 at, float radius)
    {
        Inlay(Patch.Round(at, radius));
        _scenery.Fixture(GroundModels.Mosaic(Theme, radius * 0.72f), at, castsShadow: false);
    }

    /// <summary>Something flat that lies on the paving or a floor.</summary>
    public void Lay(Mesh mesh, params Vector2[] places)
    {
        foreach (var at in places)
            _scenery.Fixture(mesh, at, tint: ColorAt(at).Lighter(0.25f), castsShadow: false);
    }

    /// <summary>Waters may overlap. Within the fence they are round or square to the axes, and the player cannot cross them.</summary>
    public void Water(Patch area)
    {
        Cover(area, GroundModels.Pond(Theme, area));
        _plan.Obstruct("Water", area, height: 0);
        var bounds = area.Bounds;
        if (bounds.Intersect(Walkable) is not { Width: > 0, Height: > 0 })
            return;
        if (MathF.Abs(bounds.Width - bounds.Height) < 0.01f)
            _scenery.RoundWall(bounds.Center, bounds.Width / 2 - 0.2f);
        else
            _scenery.Wall(bounds.Intersect(Walkable).Center, bounds.Intersect(Walkable).Size - new Vector2(0.4f));
    }

    public void Place(Piece piece, params Vector2[] places)
    {
        foreach (var at in places)
            Put(_scenery, piece, at, yaw: 0);
    }

    /// <summary>Something that rocks on the water.</summary>
    public void Moor(Mesh boat, params Vector2[] places)
    {
        foreach (var at in places)
            _scenery.Prop(boat, at.OnGround(), yaw: 50 * Jitter.At((int)at.X, (int)at.Y) - 25, ColorAt(at))
                .Add(new Stirring { RockingDegrees = 4 });
    }

    /// <summary>Something that goes round a point on the water or the ice.</summary>
    public void Circle(Mesh mesh, Vector2 at, float degreesPerSecond)
    {
        _scenery.Prop(mesh, at.OnGround(-0.03f)).Add(new Stirring { DegreesPerSecond = new(0, -degreesPerSecond, 0) });
        KeepInView(at);
    }

    public void Carousel(Vector2 at)
    {
        Circle(SetPieces.Carousel(Theme), at, degreesPerSecond: 24);
        Claim(_scenery, new(SetPieces.Carousel(Theme), 2.8f, 2.4f, Wall: 2.6f) { Shines = true }, at);
    }

    public void BigWheel(Vector2 at)
    {
        Place(new Piece(SetPieces.BigWheelFrame(Theme), 3, 5, Wall: 2.2f) { Shines = true }, at);
        _scenery.Prop(SetPieces.BigWheel(Theme), at.OnGround() + SetPieces.BigWheelHub).Add(new Stirring { DegreesPerSecond = new(0, 0, 9) });
        KeepInView(at);
    }

    /// <summary>A string of flags or lights from west to east, overhead.</summary>
    public void Bunting(Vector2 middle, float length)
    {
        _scenery.Fixture(Theme.HasLightsOn ? PropModels.Festoon(Theme, length) : PropModels.Bunting(length), middle,
            castsShadow: !Theme.HasLightsOn);
        foreach (var side in Sides)
        {
            _taken.Add(Patch.Round(middle + new Vector2(side * length / 2, 0), 0.2f));
            Light(_scenery, middle + new Vector2(side * length / 4, 0));
        }
    }

    /// <summary>A fence along X or Z. It is only for show: water or a wall behind it stops the player.</summary>
    public void Fence(Vector2 from, Vector2 to)
    {
        _scenery.Fixture(PropModels.Fence(Theme, Vector2.Distance(from, to)), (from + to) / 2, yaw: from.X == to.X ? 90 : 0);
        _taken.Add(Patch.Lane(from, to, 0.3f));
    }

    /// <summary>A bed of open land amid the paving, with something growing in it.</summary>
    public void Island(Piece piece, params Vector2[] places)
    {
        foreach (var at in places)
            _scenery.Fixture(SetPieces.Island(Theme), at, tint: ColorAt(at));
        Place(piece with { Wall = 0.9f }, places);
    }

    /// <summary>
    /// A border along a line of Z from the level's edge inward. Guide lines run straight, so it is a hedge only near the edge,
    /// and from there on flowers that the player walks through.
    /// </summary>
    public void Border(float edge, float end, float z)
    {
        var inward = MathF.Sign(end - edge);
        var hedgeEnd = edge + inward * HEDGE_LENGTH;
        for (var x = hedgeEnd + inward * BORDER_GAP / 2; (end - x) * inward > 0; x += inward * BORDER_GAP)
            Place(Pieces.FlowerBed, new Vector2(x, z));

        var area = new Rect(new(MathF.Min(edge, hedgeEnd), z - 0.4f), new(MathF.Max(edge, hedgeEnd), z + 0.4f));
        _scenery.Fixture(PropModels.Hedge(Theme, area.Width), area.Center);
        _scenery.Wall(area.Center, area.Size);
        _taken.Add(Patch.Of(area, rounding: 0));
        _plan.Obstruct("Hedge", _taken[^1], height: 0.5f);
    }

    /// <summary>A floor that comes with a building.</summary>
    private void Terrace(BuildingParts parts, Patch area, Flooring flooring) => PaveWith(parts, area, GroundModels.Floor(area, flooring));

    /// <summary>A path that comes with a building.</summary>
    private void Footpath(BuildingParts parts, params Vector2[] points)
    {
        foreach (var lane in points.Zip(points.Skip(1), (from, to) => Patch.Lane(from, to, FOOTPATH_WIDTH)))
            PaveWith(parts, lane, GroundModels.Pavement(Theme, lane));
    }

    private void PaveWith(BuildingParts parts, Patch area, Mesh mesh)
    {
        parts.Building.Fixture(mesh, -parts.Building.Position.XZ(), castsShadow: false);
        _terraces.Add((area, parts.DeactivatedBuilding));
    }

    // Only scattered scenery minds this; it is no fault to hide an ornament.
    private void KeepInView(Vector2 at) => _taken.Add(Patch.Round(at - new Vector2(0, 2), 2.6f));

    private void Cover(Patch area, Mesh mesh)
    {
        _taken.Add(area);
        _scenery.Fixture(mesh, castsShadow: false);
    }

    private void Put(Node parent, Piece piece, Vector2 at, float yaw)
    {
        var tint = !piece.WearsTeamColor ? ColorAt(at) : at.X < Gate.X ? TeamA : TeamB;
        parent.Fixture(piece.Mesh, at - parent.Position.XZ(), yaw, tint);
        Claim(parent, piece, at);
    }

    private void Claim(Node parent, Piece piece, Vector2 at)
    {
        var local = at - parent.Position.XZ();
        _taken.Add(Patch.Round(at, piece.Radius));
        _plan.Decorate(piece.Mesh.Name, _taken[^1]);
        if (piece.Shines)
            Light(parent, local);
        if (piece.Wall > 0 && Walkable.Contains(at))
        {
            parent.RoundWall(local, piece.Wall);
            _plan.Obstruct(piece.Mesh.Name, Patch.Round(at, piece.Wall), piece.Height, goneWith: parent == _scenery ? null : parent.Parent?.Name,
                top: piece.Crown is { } crown ? Patch.Round(at, crown) : null);
        }
    }

    private void Light(Node parent, Vector2 at)
    {
        if (Theme.HasLightsOn)
            Markers.OnGround(parent, "Light", Pictures.SoftGlow, new(LIGHT_POOL_SIZE), LightPool, order: -1, at);
    }

    private Color ColorAt(Vector2 at) => (int)(4 * Jitter.At((int)(at.X * 3), (int)(at.Y * 3))) switch
    {
        0 => Theme.RoofA,
        1 => Theme.Landscape == Landscape.Town ? Palette.Purple : Theme.RoofB,
        2 => Palette.Gold,
        _ => Theme.Landscape == Landscape.Desert ? Palette.Purple : Palette.Pink,
    };
}
