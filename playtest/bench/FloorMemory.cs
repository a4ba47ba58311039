using System.Diagnostics;
using Kavelor.Desktop;

namespace Kavelor.Playtest;

/// <summary>
/// The least memory that drawing the benchmark's picture takes: a process that opens the same window and draws only the first
/// level's ground and 150 walking figures, through the game's camera, with nothing else of the game made or started.
/// </summary>
internal static class FloorMemory
{
    private const int FIGURES = 150;
    private const int FRAMES = 300;
    private const float CAMERA_PITCH = 50;
    private const float CAMERA_DISTANCE = 34;

    /// <summary>Lawn, paving and road are the scenery that is lower than this, as in the floor that the benchmark times.</summary>
    private const float GROUND_HEIGHT = 0.2f;

    public static int PeakMb()
    {
        using var window = new GameWindow();
        window.StopWaitingForScreen();
        using var floor = new Runtime(new() { Scenes = [new("Floor", scene => Build(scene.Root))] });
        for (var frame = 0; frame < FRAMES || window.IsMakingArt; frame++)
        {
            floor.Step(Playthrough.FRAME_SECONDS);
            window.ShowWhenReady(floor);
        }
        return (int)(Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024));
    }

    private static void Build(Node root)
    {
        // The level is only read for its ground: never put on the stage, none of its parts wakes.
        var level = Levels.All[0]().Node;
        var middle = level.GetAllInChildren<LevelSetting>()[0].Crossroads.OnGround();
        foreach (var ground in level.GetAllInChildren<MeshRenderer>().Where(IsGround))
            Twin(ground).Add(new MeshRenderer { Mesh = ground.Mesh, Tint = ground.Tint, IsStatic = true, CastsShadow = false });

        var camera = root.Child("Camera");
        camera.LocalEuler = new(CAMERA_PITCH, 0, 0);
        camera.LocalPosition = middle - camera.Forward * CAMERA_DISTANCE;
        camera.Add(new Camera());

        for (var i = 0; i < FIGURES; i++)
        {
            var node = root.Child("Figure", middle + new Vector3(i % 15 - 7, 0, i / 15 - 5) * 1.2f);
            var animator = node.Add(new Animator { Graph = PeopleAnimations.Supporter });
            animator.SetBool(Supporter.IsWalking, true);
            node.Add(new FigureRenderer { Figure = People.Skins[i % People.Skins.Count], Animator = animator });
        }

        Node Twin(Component of) =>
            root.Attach(new Node(of.Name) { LocalPosition = of.Node.Position, LocalRotation = of.Node.Rotation, LocalScale = of.Node.WorldScale });
    }

    private static bool IsGround(MeshRenderer renderer) =>
        renderer.IsStatic && !renderer.CastsShadow && renderer.Mesh.Data.Vertices.All(vertex => vertex.Position.Y < GROUND_HEIGHT);
}
