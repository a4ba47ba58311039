namespace Kavelor.Playtest;

/// <summary>
/// The least that any renderer would have to draw: the game's ground and its crowd, walking on the spot, through the same camera.
/// Its picture is the game's every mesh and figure as they stand, without the game: nothing stepped but the figures' walk, and no
/// signs, lines, sparks or screens.
/// </summary>
internal static class FloorScene
{
    /// <summary>Lawn, paving and road are the scenery that is lower than this.</summary>
    private const float GROUND_HEIGHT = 0.2f;

    public static Runtime Copy(BenchGame game) => new(new() { Scenes = [new("Floor", scene => Build(scene.Root, game))] });

    public static Runtime CopyPicture(BenchGame game) => new(new() { Scenes = [new("Picture", scene => BuildPicture(scene.Root, game))] });

    private static void Build(Node root, BenchGame game)
    {
        var original = LightAndCamera(root, game, keepsLayer: false);
        foreach (var ground in original.StaticRenderers.Cast<MeshRenderer>().Where(IsGround))
            Twin(root, ground, keepsLayer: false).Add(new MeshRenderer { Mesh = ground.Mesh, Tint = ground.Tint, IsStatic = true, CastsShadow = false });
        foreach (var member in game.Crowd.Members)
            Walking(root, member.SkinnedMeshRenderer, member.Color, member.Animator.Graph, keepsLayer: false);
    }

    private static void BuildPicture(Node root, BenchGame game)
    {
        var original = LightAndCamera(root, game, keepsLayer: true);
        foreach (var mesh in original.StaticRenderers.Concat(original.Renderers).OfType<MeshRenderer>().Where(mesh => mesh.IsVisible))
        {
            Twin(root, mesh, keepsLayer: true).Add(new MeshRenderer
            {
                Mesh = mesh.Mesh,
                Tint = mesh.EffectiveTint,
                Accent = mesh.Accent,
                IsStatic = mesh.IsStatic,
                CastsShadow = mesh.CastsShadow,
                RenderQueue = mesh.RenderQueue,
            });
        }
        foreach (var figure in original.Renderers.OfType<FigureRenderer>().Where(figure => figure.IsVisible))
            Walking(root, figure, figure.Tint, figure.Animator?.Graph, keepsLayer: true, figure.ShowsThrough);
    }

    /// <summary>The floor's things are all on the first layer; the picture's keep theirs, for the camera to leave out what it does.</summary>
    private static GraphicsScene LightAndCamera(Node root, BenchGame game, bool keepsLayer)
    {
        var original = game.Runtime.Graphics;
        Runtime.Current.Graphics.Lighting = original.Lighting;
        var camera = original.ScreenCamera!;
        Twin(root, camera, keepsLayer).Add(new Camera
        {
            FieldOfView = camera.FieldOfView,
            Near = camera.Near,
            Far = camera.Far,
            LayerMask = keepsLayer ? camera.LayerMask : ~0,
        });
        return original;
    }

    private static void Walking(Node root, FigureRenderer figure, Color tint, AnimationGraph? graph, bool keepsLayer, bool showsThrough = false)
    {
        var node = Twin(root, figure, keepsLayer);
        var animator = graph is null ? null : node.Add(new Animator { Graph = graph });
        animator?.SetBool(Supporter.IsWalking, true);
        node.Add(new FigureRenderer { Figure = figure.Figure, Tint = tint, Animator = animator, ShowsThrough = showsThrough });
    }

    private static Node Twin(Node root, Component of, bool keepsLayer) => root.Attach(new Node(of.Name)
    {
        LocalPosition = of.Node.Position,
        LocalRotation = of.Node.Rotation,
        LocalScale = of.Node.WorldScale,
        Layer = keepsLayer ? of.Node.Layer : 0,
    });

    private static bool IsGround(MeshRenderer renderer) =>
        !renderer.CastsShadow && renderer.Mesh.Data.Vertices.All(vertex => vertex.Position.Y < GROUND_HEIGHT);
}
