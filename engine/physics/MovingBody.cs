namespace Kavelor.Engine;

/// <summary>
/// A node that physics slides over the ground plane; it never tips or turns. Whoever else moves the node (a tween, a teleport)
/// wins for that step. Between steps the node is shown part of the way, so that motion is smooth at any frame rate.
/// </summary>
public abstract class MovingBody : Component
{
    private Vector3 _before;
    private Vector3 _simulated;
    private Vector3? _shownLocal;
    private bool _wasMovedByHand;

    /// <summary>World units per second, on the ground plane.</summary>
    public Vector3 Velocity { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>The shape that the solver moves for this body in the present step.</summary>
    internal SolidShape? Shape { get; set; }

    /// <summary>For a fixed update: puts the body somewhere, past all obstacles, and shows it gliding there instead of jumping.</summary>
    public void GlideTo(Vector3 position)
    {
        _wasMovedByHand = true;
        Show(_simulated = position);
    }

    /// <summary>Puts the node back where the simulation has it, unless someone has moved it.</summary>
    internal void BeginStep()
    {
        _wasMovedByHand = Node.LocalPosition != _shownLocal;
        if (_wasMovedByHand)
            _simulated = Node.Position;
        Show(_before = _simulated);
        Shape = null;
    }

    /// <summary>Settles the velocity for this step.</summary>
    internal void Prepare()
    {
        if (Node.LocalPosition != _shownLocal)
        {
            _wasMovedByHand = true;
            _before = _simulated = Node.Position;
        }
        Velocity = Accelerate(_wasMovedByHand ? Vector3.Zero : Velocity);
    }

    internal void EndStep()
    {
        if (_wasMovedByHand)
        {
            Velocity = Vector3.Zero;
        }
        else
        {
            var travel = Shape?.Travel.OnGround() ?? Velocity * Clock.FIXED_STEP_SECONDS;
            Velocity = Shape?.Velocity.OnGround() ?? Velocity;
            _simulated = Settle(_simulated + travel);
        }
        Show(_simulated);
    }

    internal void Interpolate(float fraction)
    {
        if (_before != _simulated && Node.LocalPosition == _shownLocal)
            Show(Vector3.Lerp(_before, _simulated, fraction));
    }

    protected abstract Vector3 Accelerate(Vector3 velocity);

    /// <summary>The last word on where the body ends a step.</summary>
    protected virtual Vector3 Settle(Vector3 position) => position;

    protected override void OnEnabled()
    {
        (_shownLocal, Velocity) = (null, Vector3.Zero);
        Runtime.Physics.Add(this);
    }

    private void Show(Vector3 position)
    {
        if (Node.Position != position)
            Node.Position = position;
        _shownLocal = Node.LocalPosition;
    }
}
