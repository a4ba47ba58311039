namespace Kavelor.Engine;

/// <summary>A box that follows its node's turn about the vertical axis.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    /// <summary>Rounds the corners of its outline on the ground, as far as the shorter side allows; a solid stays square.</summary>
    public float CornerRadius { get; set => field = Reshaped(value); }

    /// <summary>Keeps to the world's axes, and its centre to the same side of its node, however the node turns.</summary>
    public bool IgnoresTurn { get; init; }

    internal override Footprint Measure()
    {
        ref readonly var world = ref Node.WorldMatrix;
        var (right, forward) = (new Vector2(world.M11, world.M13), new Vector2(world.M31, world.M33));
        var bounds = Bounds.Around(Center, Size).Transform(world);
        if (IgnoresTurn)
        {
            (right, forward) = (new Vector2(right.Length(), 0), new Vector2(0, forward.Length()));
            var scale = new Vector3(right.X, new Vector3(world.M21, world.M22, world.M23).Length(), forward.Y);
            bounds = Bounds.Around(world.Translation + Center * scale, Size * scale);
        }
        var half = new Vector2(right.Length() * Size.X, forward.Length() * Size.Z) / 2;
        var rounding = IsTrigger ? Math.Clamp(CornerRadius * right.Length(), 0, MathF.Min(half.X, half.Y)) : 0;
        return new Footprint
        {
            Bounds = bounds,
            Center = bounds.Center.XZ(),
            Right = right == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(right),

            // A rounded box is the box within it widened by the rounding, which is how a footprint measures distances.
            HalfSize = half - new Vector2(rounding),
            Radius = rounding,
        };
    }
}
