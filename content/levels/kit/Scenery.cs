namespace Kavelor.Content;

/// <summary>Puts meshes, walls and effects into a level.</summary>
public static class Scenery
{
    private const float WALL_HEIGHT = 3;

    /// <summary>Something that never moves or changes, merged with its like for drawing.</summary>
    public static Node Fixture(this Node parent, Mesh mesh, Vector2 at = default, float yaw = 0, Color? tint = null, bool castsShadow = true)
    {
        var node = parent.Child(mesh.Name, at.OnGround(), yaw);
        node.Add(new MeshRenderer { Mesh = mesh, Tint = tint ?? Color.White, CastsShadow = castsShadow, IsStatic = true });
        return node;
    }

    /// <summary>Something that moves, grows or comes and goes.</summary>
    public static Node Prop(this Node parent, Mesh mesh, Vector3 at = default, float yaw = 0, Color? tint = null)
    {
        var node = parent.Child(mesh.Name, at, yaw);
        node.Add(new MeshRenderer { Mesh = mesh, Tint = tint ?? Color.White });
        return node;
    }

    /// <summary>Someone who only stands there, facing the camera.</summary>
    public static Node Bystander(this Node parent, Figure figure, Vector2 at)
    {
        var node = parent.Child(figure.Name, at.OnGround(), yaw: 180);
        node.Add(new FigureRenderer { Figure = figure, Animator = node.Add(new Animator { Graph = PeopleAnimations.Bystander }) });
        return node;
    }

    public static void Wall(this Node parent, Vector2 at, Vector2 size) =>
        parent.OnLayer("Wall", Layers.WALL, at).Add(new BoxCollider { Size = size.OnGround(WALL_HEIGHT), Center = new(0, WALL_HEIGHT / 2, 0) });

    public static void RoundWall(this Node parent, Vector2 at, float radius) =>
        parent.OnLayer("Wall", Layers.WALL, at).Add(new RoundCollider { Radius = radius, Height = WALL_HEIGHT, Center = new(0, 1, 0) });

    /// <summary>Makes the node itself an area that reports what comes into it.</summary>
    public static BoxCollider Area(this Node node, int layer, Vector2 size, Vector2 offset = default)
    {
        node.Layer = layer;
        return node.Add(new BoxCollider { IsTrigger = true, Size = size.OnGround(WALL_HEIGHT), Center = offset.OnGround(1) });
    }

    public static ParticleSystem Particles(this Node parent, ParticleEffect effect, float height = 0, bool playsWhenEnabled = true) =>
        parent.Child("Particles", new(0, height, 0)).Add(new ParticleSystem { Effect = effect, PlaysWhenEnabled = playsWhenEnabled });

    /// <summary>The ring of light under a follower or a worker for hire; it starts switched off.</summary>
    public static ParticleSystem Glow(this Node parent) => parent.Child("Glow", new(0, 0.08f, 0)).Hidden()
        .Add(new ParticleSystem { Effect = Effects.Glow, Facing = Facing.Ground, Order = 4 });

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    private static Node OnLayer(this Node parent, string name, int layer, Vector2 at)
    {
        var node = parent.Child(name, at.OnGround());
        node.Layer = layer;
        return node;
    }
}
