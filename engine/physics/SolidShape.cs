using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kavelor.Engine;

/// <summary>A solid collider's stand-in in the solver's world, which is the ground plane.</summary>
internal sealed class SolidShape
{
    // The solver filters by category. Layers take the low bits; walls carry the top one as well, for characters to meet them alone.
    private const int WALL_BIT = 1 << 30;
    private const float SIZE_TOLERANCE = 0.01f;

    private readonly Body _body;
    private readonly Fixture _fixture;
    private readonly Collider _collider;
    private readonly Footprint _madeFor;
    private readonly MovingBody? _mover;
    private Vector2 _start;
    private int _layer = -1;

    public SolidShape(World world, Collider collider)
    {
        (_collider, _madeFor, _mover) = (collider, collider.Footprint, collider.Node.Get<MovingBody>());
        var angle = MathF.Atan2(_madeFor.Right.Y, _madeFor.Right.X);
        _body = world.CreateBody(ToSolver(_madeFor.Center), angle, _mover is null ? BodyType.Static : BodyType.Dynamic);
        _body.FixedRotation = true;
        _fixture = _madeFor.IsRound
            ? _body.CreateCircle(_mover is CharacterMover character ? character.WallRadius : MathF.Max(_madeFor.Radius, SIZE_TOLERANCE), 1)
            : _body.CreateRectangle(2 * _madeFor.HalfSize.X, 2 * _madeFor.HalfSize.Y, 1, AetherVector.Zero);
        _fixture.Friction = 0;
        _fixture.Tag = collider;
    }

    /// <summary>How far the last step moved it.</summary>
    public Vector2 Travel => FromSolver(_body.Position) - _start;

    public Vector2 Velocity => FromSolver(_body.LinearVelocity);

    /// <summary>The collider has been measured again since the solver was last told.</summary>
    public bool IsBehind { get; set; }

    // A walker measured again in every step keeps its shape, and equal sizes need no distance between them.
    public bool IsOutOfShape => IsBehind
        && (Differs(_collider.Footprint.HalfSize, _madeFor.HalfSize)
            || MathF.Abs(_collider.Footprint.Radius - _madeFor.Radius) > SIZE_TOLERANCE
            || Differs(_collider.Footprint.Right, _madeFor.Right));

    /// <summary>Tells the solver what the game has changed since the last step.</summary>
    public void Prepare(LayerTable layers)
    {
        if (_layer != _collider.Node.Layer)
            Filter(_layer = _collider.Node.Layer, layers);
        if (_mover is null && !IsBehind)
            return;

        IsBehind = false;
        if (Vector2.DistanceSquared(_collider.Footprint.Center, FromSolver(_body.Position)) > 1e-8f)
        {
            _body.Position = ToSolver(_collider.Footprint.Center);
            _body.Awake = true;
        }
        _start = FromSolver(_body.Position);

        if (_mover is null)
            return;
        _mover.Shape = this;
        _body.LinearVelocity = ToSolver(_mover.Velocity.XZ());
    }

    public void Remove() => _body.World.Remove(_body);

    private static bool Differs(Vector2 a, Vector2 b) => a != b && Vector2.Distance(a, b) > SIZE_TOLERANCE;

    private static AetherVector ToSolver(Vector2 v) => new(v.X, v.Y);

    private static Vector2 FromSolver(AetherVector v) => new(v.X, v.Y);

    private void Filter(int layer, LayerTable layers)
    {
        _fixture.CollisionCategories = (Category)((1 << layer) | (_mover is null ? WALL_BIT : 0));
        _fixture.CollidesWith = (Category)(_mover is CharacterMover ? WALL_BIT : layers.BlockedBy(layer));
    }
}
