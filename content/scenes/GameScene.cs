using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

/// <summary>The scene "Game": everything that outlives a level.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.Install(new KvrGameInstaller());
        PlayerRig.Build(scene);
        var hud = Hud.Build(scene);
        StadiumRig.Build(scene, hud.MetaCanvasView);
        TutorialRig.Build(scene, hud);
        BuildCrowds(scene);
        BuildBus(scene);
        BuildZones(scene);

        var pile = scene.Root.Child("StartingResource", MainRoad.StartingPile.OnGround());
        pile.Area(Layers.PLAYER_AREA, new(1.6f));
        pile.Add(new OutputResourceArea { Space = 0.16f, ScaleRatio = 60 });
        scene.Bind(pile.Add(new StartingResourceAreaView()));

        // The target of the quest to pick these up, which is not to be led to the kiosk's pile as later ones are.
        Markers.Target(pile.Child("Currency"));

        var controllers = scene.Root.Child("Controllers");
        scene.Bind(controllers.Add(new QueueController()));
        scene.Bind(controllers.Add(new WorkerController()));
        scene.Bind(controllers.Add(new EventActionController()));
        scene.Bind(controllers.Add(new QuestController { QuestBox = hud.QuestBoxView }));
        scene.Bind(controllers.Add(new LevelController
        {
            PlayerSpawnPoint = controllers.Child("PlayerSpawnPoint", MainRoad.PlayerStart.OnGround()),
            Music = controllers.Add(new AudioSource { Clip = Sounds.Music, Loop = true }),
        }));
    }

    private static void BuildCrowds(Scene scene)
    {
        var crowds = scene.Root.Child("Crowds");
        scene.Bind(crowds.Add(new SupporterPathManager()));
        scene.Bind(crowds.Add(new SupporterGroupController()));
        scene.Bind(crowds.Add(new SupporterManager
        {
            TeamAMeshCombiner = crowds.Add(new CrowdBatch()),
            TeamBMeshCombiner = crowds.Add(new CrowdBatch()),
            MetaTeamAMeshCombiner = crowds.Add(new CrowdBatch()),
            MetaTeamBMeshCombiner = crowds.Add(new CrowdBatch()),
        }));

        // In the order of SpawnSupporterOrderType, where blue is team A and red is team B.
        (TeamType Team, SupporterStateType State)[] batches =
        [
            (TeamType.Random, HAMBURGER), (TeamType.Random, BEER), (TeamType.B, SHOP_CASIER_B), (TeamType.A, SHOP_CASIER_A),
            (TeamType.B, MATCH_TICKET_B), (TeamType.A, MATCH_TICKET_A), (TeamType.Random, TOILET),
            (TeamType.B, INMETAGAME), (TeamType.A, INMETAGAME),
        ];
        var spawners = scene.Root.Child("SupporterSpawners");
        var area = spawners.Add(new BoxCollider { Size = new(4, 0, 2), IsTrigger = true });
        scene.Bind(spawners.Add(new SpawnSupporterTestManager
        {
            SupporterTest = [.. batches.Select(batch => spawners.Child($"{batch.State}")
                .Add(new SpawnSupporterTest { SupporterTeam = batch.Team, State = batch.State, SpawnCollider = area }))],
        }));
    }

    private static void BuildBus(Scene scene)
    {
        var road = scene.Root.Child("BusLine");
        var bus = road.Child("Bus", MainRoad.Entry.OnGround(), yaw: -90);
        bus.Prop(VehicleModels.Bus);
        scene.Bind(road.Add(new BusController
        {
            Bus = bus.Add(new BusView()),
            SupporterSpawnPoint = road.Child("Door", MainRoad.Door.OnGround()).Add(new BusSpawnPoint()).Node,
            BusEnter = road.Child("Entry", MainRoad.Entry.OnGround(), yaw: -90),
            StopPoint = road.Child("Stop", MainRoad.Stop.OnGround()),
            GasStationPoint = road.Child("PumpStop", MainRoad.PumpStop.OnGround()),
            PathGasStation = Drive(MainRoad.PumpStop, seconds: 4),
            PathExit = Drive(MainRoad.Exit, seconds: 5.5f),
            PathGasToExit = Drive(MainRoad.Exit, seconds: 4.5f),

            // A tank lasts twenty trips: the pump stands by the road, far from most of the grounds' work, and with a shorter tank the
            // bus stood there for a good part of every level while the player was busy elsewhere. At eight and at twelve, each refuel
            // still stopped the grounds for half a minute to a minute: the walk to the pump in the middle of another errand, and then
            // the bus's fans on their way through the kiosk and the security gate before any station saw one.
            MaxTour = 20,
        }));

        PathPointController Drive(Vector2 to, float seconds) =>
            PathKit.Through(road.Child("Path"), [to]).Add(new PathPointController { Duration = seconds });
    }

    // The camera never turns, so one zone serves the whole grounds.
    private static void BuildZones(Scene scene)
    {
        var zones = scene.Root.Child("Zones");
        var grounds = zones.Child("Grounds");
        grounds.Area(Layers.DEFAULT, new(2 * MainRoad.HALF_LENGTH));
        grounds.Add(new Zone { LookAtPoint = grounds.Child("LookAt", new(0, 600, -500)) });
        scene.Bind(zones.Add(new ZoneController()));
    }
}
