namespace Kavelor.Engine;

/// <summary>A picture in the world: a marker on the ground, a bubble over a head, a bar.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the node, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The width in world units of the sprite's <see cref="Sprite.Border"/>.</summary>
    public float BorderSize { get; init; } = 0.5f;

    /// <summary>The part of the picture that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>Fades where it would hide a figure that shows through, as a bubble or a bar over a head may.</summary>
    public bool GivesWay { get; init; }

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (-Pivot * Size, (Vector2.One - Pivot) * Size);
            var local = Facing == Facing.Ground ? new Bounds(min.OnGround(), max.OnGround()) : new(new(min, 0), new(max, 0));
            return local.Transform(Node.WorldMatrix);
        }
    }
}
