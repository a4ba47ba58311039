namespace Kavelor.Playtest;

/// <summary>The least that any renderer would have to draw: the game's ground and its crowd, walking on the spot, through the same camera.</summary>
internal static class FloorScene
{
    /// <summary>Lawn, paving and road are the scenery that is lower than this.</summary>
    private const float GROUND_HEIGHT = 0.2f;

    public static Runtime Copy(BenchGame game) => new(new() { Scenes = [new("Floor", scene => Build(scene.Root, game))] });

    private static void Build(Node root, BenchGame game)
    {
        var original = game.Runtime.Graphics;
        Runtime.Current.Graphics.Lighting = original.Lighting;
        var camera = original.ScreenCamera!;
        Twin(camera).Add(new Camera { FieldOfView = camera.FieldOfView, Near = camera.Near, Far = camera.Far });

        foreach (var ground in original.StaticRenderers.Cast<MeshRenderer>().Where(IsGround))
            Twin(ground).Add(new MeshRenderer { Mesh = ground.Mesh, Tint = ground.Tint, IsStatic = true, CastsShadow = false });

        foreach (var member in game.Crowd.Members)
        {
            var node = Twin(member);
            var animator = node.Add(new Animator { Graph = member.Animator.Graph });
            animator.SetBool(Supporter.IsWalking, true);
            node.Add(new FigureRenderer { Figure = member.SkinnedMeshRenderer.Figure, Tint = member.Color, Animator = animator });
        }

        Node Twin(Component of) =>
            root.Attach(new Node(of.Name) { LocalPosition = of.Node.Position, LocalRotation = of.Node.Rotation, LocalScale = of.Node.WorldScale });
    }

    private static bool IsGround(MeshRenderer renderer) =>
        !renderer.CastsShadow && renderer.Mesh.Data.Vertices.All(vertex => vertex.Position.Y < GROUND_HEIGHT);
}
