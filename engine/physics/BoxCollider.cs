namespace Kavelor.Engine;

/// <summary>A box that follows its node's turn about the vertical axis.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    internal override Footprint Measure()
    {
        ref readonly var world = ref Node.WorldMatrix;
        var (right, forward) = (new Vector2(world.M11, world.M13), new Vector2(world.M31, world.M33));
        var bounds = Bounds.Around(Center, Size).Transform(world);
        return new Footprint
        {
            Bounds = bounds,
            Center = bounds.Center.XZ(),
            Right = right == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(right),
            HalfSize = new Vector2(right.Length() * Size.X, forward.Length() * Size.Z) / 2,
        };
    }
}
