using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

// The ways in which supporters come, and the one by which the player leaves.
public sealed partial class Grounds
{
    private const float APRON_RADIUS = 4.2f;
    private const float LANDING_RADIUS = 1.6f;

    private static readonly Vector2 HelipadSize = new(7);
    private static readonly Vector2 SiteBeforeHelipad = new(0, -5.2f);

    /// <summary>Where the player stands to refuel the bus, beside the east pump.</summary>
    private static readonly Vector2 BesideThePump = new(3.4f, -0.4f);

    /// <summary>
    /// The pump stands by the road where the bus parks, the same in every level. The game looks for it by its code, so all levels
    /// share that. Its refuel spot is beside the east pump unless a level sets it, as an offset from the station, elsewhere on the
    /// open east side, where the line to it from wherever the player usually is passes clear of the hut.
    /// </summary>
    public void GasStation(Vector2? refuelling = null)
    {
        var spot = refuelling ?? BesideThePump;
        var parts = Lot("GasStation01", MainRoad.Pump, BuildingModels.GasStation(Theme), new(3), Pictures.Fuel, spot);
        var root = parts.Building.Parent!;
        var place = parts.Building.Child("Pump", spot.OnGround());
        Goal("Pump", MainRoad.Pump + spot);
        root.Add(new GasStationBuildingView
        {
            Parts = parts,
            ViewProgressBar = Markers.Spot(place, Pictures.Fuel, new(2.6f), seconds: 1.5f),
            RadialProgressBar = Markers.Radial(place, Pictures.Fuel, height: 3.4f),
            Particle = place.Particles(Effects.Refuel, height: 1, playsWhenEnabled: false),
            GassFillLineTarget = Markers.Target(place),
            Circle = Markers.OnGround(place, "Circle", Pictures.Ring, new(4.4f), Palette.Gold, order: 2).Node,
        });

        // Wide enough east and north to take the spot's ring wherever the level sets it.
        Terrace(parts, Patch.Box(MainRoad.Pump + new Vector2(-2.4f, -2.9f), MainRoad.Pump + new Vector2(5.6f, MathF.Max(2.2f, spot.Y + 1.5f))),
            Flooring.Of(Theme));

        // No crowds at the pumps.
        var forecourt = parts.Building.Child("Forecourt");
        forecourt.Area(Layers.SUPPORTER_AREA, new(3.6f));
        forecourt.Add(new RestrictedArea());
    }

    /// <summary>Its passengers come up the stairs and walk <paramref name="via"/> some points, then straight to the kiosk.</summary>
    public void Metro(string code, Vector2 at, params Vector2[] via) =>
        // The player comes to its site from the promenade, so it lies on the corner toward the middle of the grounds, clear of the stairs.
        Metro(code, at, via, site: new(at.X > Gate.X ? -3.4f : 3.4f, -3.6f));

    /// <summary>One whose site, an offset from it, is where the player comes from, such as beside it where its front corner is hidden.</summary>
    public void Metro(string code, Vector2 at, Vector2[] via, Vector2 site)
    {
        var parts = Lot(code, at, BuildingModels.Metro(Theme), new(5, 4), Pictures.Metro, site);
        var root = parts.Building.Parent!;
        PathKit.Through(root.Child("Path"), [at + new Vector2(0, -4), .. via], scatter: 0.8f)
            .Add(new CustomPathPointController { KeyType = PathType.Metro, Duration = PathKit.WALKING_SPEED });
        _plan.Walk([at + new Vector2(0, -2.4f), at + new Vector2(0, -4), .. via]);
        _metroPaths.Add(via.LastOrDefault(at + new Vector2(0, -4)));
        Terrace(parts, Patch.Box(at + new Vector2(-3.2f, -4.6f), at + new Vector2(3.2f, 2.6f)), Flooring.Of(Theme));
        Footpath(parts, [at + new Vector2(0, -4), .. via, _waitingPoints.Find(waiting => waiting.Station == KIOSK).At]);
        root.Add(new MetroStationBuildingView { Parts = parts, SpawnPoint = root.Child("Stairs", new(0, 0, -2.4f)) });
    }

    /// <summary>A parking by the road at some X. Its guests walk <paramref name="via"/> some points to the VIP entrance.</summary>
    public void Parking(string code, float x, Station vip, params Vector2[] via)
    {
        var at = new Vector2(x, MainRoad.KERB_Z + 5.5f);
        var side = MathF.Sign(vip.Plot.At.X - x);

        // The site is in a side bay: its builder stands still while the first car drives in.
        var parts = Lot(code, at, BuildingModels.Parking(Theme), new(7), Pictures.Car, site: new(2.9f * side, 0), isSolid: false);
        var root = parts.Building.Parent!;

        var barrier = parts.Building.Child("Barrier", new(0, 0, -4.3f));
        barrier.Area(Layers.CAR_AREA, new(44, 6), offset: new(0, -3));
        barrier.Add(new ParkingView { BarrierItSelf1 = BarrierArm(barrier, 1), BarrierItSelf2 = BarrierArm(barrier, -1) });

        Vector2[] drive = [new(x - 34, MainRoad.FAR_LANE_Z), new(x - 6, MainRoad.FAR_LANE_Z), new(x - 0.6f, MainRoad.KERB_Z - 1.5f),
            at - Vector2.UnitY * 2, at + Vector2.UnitY];
        root.Add(new ParkingAreaBuildingView
        {
            Parts = parts,
            SupporterSpawnPoint = root.Child("Door", new(1.6f * side, 0, 1)),
            PathPointController = PathKit.Through(root.Child("Path"), drive)
                .Add(new CustomPathPointController { KeyType = PathType.Car, Duration = 8 }),
            ParkingDirection = Vector3.Zero,
        });
        Terrace(parts, Patch.Box(at + new Vector2(-4, -5.2f), at + new Vector2(4, 4), rounding: 0.8f), Flooring.Of(Theme));
        Walkway(parts, [at + new Vector2(1.6f * side, 1), .. via, vip.Plot.WaitingPoint]);
        Route(VIP, 1, [.. via, vip.Plot.WaitingPoint], WAITING_SCATTER);
    }

    /// <summary>Its guests walk <paramref name="via"/> some points to the VIP entrance.</summary>
    public void Helipad(string code, Vector2 at, Station vip, params Vector2[] via)
    {
        // The site is at the pad's front edge, or the helicopter would appear on top of its builder.
        var parts = Lot(code, at, BuildingModels.Helipad(Theme), HelipadSize, Pictures.Helicopter, site: new(0, -3.2f), isSolid: false);
        var root = parts.Building.Parent!;
        var helicopter = parts.Building.Child("Flight");
        var (airframe, rotor, tail) = Helicopter(helicopter, Palette.Purple);
        airframe.Add(new FlyingOff { Side = at.X < Walkable.Center.X ? -1 : 1 });
        root.Add(new HelipadBuildingView
        {
            Parts = parts,
            Helicopter = helicopter,
            HelicopterPropeller = rotor,
            HelicopterTail = tail,
            SupporterSpawnPoint = root.Child("Door", new(0, 0, -1.6f)),
            PropellerSpeed = 14,
            ReleaseSupporterCount = 6,
            ResourceArea = parts.Building.Child("Pile").Add(new OutputResourceArea()),
            SmokeParticle = parts.Building.Particles(Effects.SmokePuff).Node.Hidden(),
        });
        Terrace(parts, Patch.Round(at, APRON_RADIUS), Flooring.Of(Theme));
        Walkway(parts, [at + new Vector2(0, -3.5f), .. via, vip.Plot.WaitingPoint]);
        Route(VIP, 0, [at + new Vector2(0, -3.5f), .. via, vip.Plot.WaitingPoint], scatter: 1);
    }

    /// <summary>The player's own helicopter. The game looks for it by its code, so all levels share that.</summary>
    /// <param name="at">The middle of its pad.</param>
    /// <param name="footpath">The way on from there to the paving.</param>
    public void NextStadium(Vector2 at, params Vector2[] footpath)
    {
        var parts = Lot("NextStadium", at, BuildingModels.Helipad(Theme), HelipadSize, Pictures.Map, SiteBeforeHelipad, isSolid: false);
        var root = parts.Building.Parent!;
        var (helicopter, rotor, tail) = Helicopter(parts.Building, Palette.Orange);
        parts.Building.Wall(Vector2.Zero, new(5, 1.8f));
        Terrace(parts, Patch.Round(at, APRON_RADIUS), Flooring.Of(Theme));
        Terrace(parts, Patch.Lane(at, at + SiteBeforeHelipad, width: 4.4f), Flooring.Of(Theme));
        var outside = at + SiteBeforeHelipad + new Vector2(at.X > Gate.X ? -3.6f : 3.6f, 0);
        // The player lands in every later level before this is built, and steps out here on to paving that leads to the promenade.
        _plan.Show("NextStadium", outside, radius: 1, isUsedEarly: true);
        _plan.Walk(at + new Vector2(0, -1.5f), outside);
        Walkway(parts, [at + SiteBeforeHelipad, outside]);
        Pave([Patch.Round(outside, LANDING_RADIUS), .. footpath.Prepend(outside).Zip(footpath, (from, to) => Patch.Lane(from, to, FOOTPATH_WIDTH))]);
        _plan.Walk([outside, .. footpath]);
        Goal("Flight", at + SiteBeforeHelipad);
        root.Add(new NextLevelBuildingView
        {
            Parts = parts,
            Helicopter = root.Child("Door", new(0, 0, -1.5f)),
            HelicopterModel = helicopter,
            HelicopterPropeller = rotor,
            HelicopterTail = tail,
            Animator = helicopter.Add(new Animator { Graph = HelicopterFlight.Graph }),

            // Beside the spot, so that coming back from the map does not open it again.
            PlayerPoint = root.Child("PlayerPoint", (outside - at).OnGround()),
            FlyPropellerSpeed = 16,
            FlyPropellerDuration = 5,
            LandPropellerSpeed = 8,
            LandPropellerDuration = 4,
            SmokeParticle = parts.Building.Particles(Effects.Smoke).Node.Hidden(),
            ViewProgressBar = Markers.Spot(parts.Building.Child("Boarding", SiteBeforeHelipad.OnGround()), Pictures.Map, new(2.8f),
                seconds: 1.2f),
        });
    }

    private void Walkway(BuildingParts parts, Vector2[] points)
    {
        _plan.Walk(points);
        Footpath(parts, points);
    }

    private static (Node Body, Node Rotor, Node Tail) Helicopter(Node parent, Color color)
    {
        var body = parent.Prop(VehicleModels.Helicopter, new(0, HelicopterFlight.PARKED_HEIGHT, 0), yaw: -100, tint: color);
        return (body, body.Prop(VehicleModels.Rotor, VehicleModels.RotorAt), body.Prop(VehicleModels.TailRotor, VehicleModels.TailRotorAt));
    }

    private static Node BarrierArm(Node barrier, int side)
    {
        var post = barrier.Child("Post", new(2.6f * side, 0, 0), yaw: side > 0 ? 0 : 180);
        post.Prop(VehicleModels.BarrierPost);
        return post.Prop(VehicleModels.BarrierArm, new(0, 0.9f, 0));
    }
}
