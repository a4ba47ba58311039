namespace Kavelor.Engine;

/// <summary>Round on the ground plane: a sphere or, when given a height, an upright capsule.</summary>
public sealed class RoundCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>Never less than the diameter.</summary>
    public float Height { get; set => field = Reshaped(value); }

    internal override Footprint Measure()
    {
        ref readonly var world = ref Node.WorldMatrix;
        var scale = new Vector3(world.M21, world.M22, world.M23).Length();
        var center = Vector3.Transform(Center, world);
        return new Footprint
        {
            Bounds = Bounds.Around(center, new Vector3(2 * Radius, MathF.Max(Height, 2 * Radius), 2 * Radius) * scale),
            Center = center.XZ(),
            Right = Vector2.UnitX,
            Radius = Radius * scale,
        };
    }
}
