using System.Diagnostics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kavelor.Engine;

/// <summary>
/// Moves bodies on the ground plane, keeps solids apart and reports contacts. Layers run from 0 to 29; colliders of one layer
/// may push each other but never report to each other.
/// </summary>
public sealed class PhysicsWorld
{
    private const int CAST_STEPS = 64;
    private const float CAST_TOLERANCE = 0.01f;

    private readonly World _solver = new(AetherVector.Zero);
    private readonly List<Collider> _colliders = [];
    private readonly List<MovingBody> _bodies = [];
    private readonly ContactTracker _contacts = new();
    private SolverIterations _iterations =
        new() { VelocityIterations = 4, PositionIterations = 2, TOIVelocityIterations = 4, TOIPositionIterations = 8 };
    private int _lastInstanceId;
    private SolverRecording? _recording;

    internal PhysicsWorld() => _solver.ContactManager.ContactFilter = (a, b) => ShareHeight((Collider)a.Tag, (Collider)b.Tag);

    public LayerTable Layers { get; } = new();

    /// <summary>What the physics library has allocated in all its steps, for telling its garbage from the game's.</summary>
    public long SolverGarbageBytes { get; private set; }

    /// <summary>How long the physics library's own steps have taken, which is as fast as the engine can step a crowd.</summary>
    public TimeSpan SolverTime { get; private set; }

    /// <summary>Copies the library's bodies as they stand and notes what the game gives them in the next steps.</summary>
    public SolverRecording RecordSolver(int steps) => _recording = new SolverRecording(_solver, _iterations, steps);

    /// <summary>A number that no collider of this run has, for anything else that needs to be told apart from them.</summary>
    public int NewInstanceId() => ++_lastInstanceId;

    /// <summary>The first collider of the masked layers that a sphere meets on its way along a ray, or none.</summary>
    public Collider? SphereCast(Ray ray, float radius, float maxDistance, int layerMask)
    {
        Collider? nearest = null;
        foreach (var collider in _colliders)
        {
            if (collider.IsRunning && (layerMask & (1 << collider.Node.Layer)) != 0
                && Cast(ray, radius, maxDistance, collider.Measure()) is { } hit)
                (nearest, maxDistance) = (collider, hit);
        }
        return nearest;
    }

    internal void Add(Collider collider)
    {
        if (collider.InstanceId == 0)
            collider.InstanceId = NewInstanceId();
        if (!collider.IsListed)
            _colliders.Add(collider);
        collider.IsListed = true;
    }

    internal void Add(MovingBody body)
    {
        if (!body.IsListed)
            _bodies.Add(body);
        body.IsListed = true;
    }

    internal void BeginStep()
    {
        var bodies = CollectionsMarshal.AsSpan(_bodies);
        var kept = 0;
        foreach (var body in bodies)
        {
            if (!(body.IsListed = body.IsRunning))
                continue;
            body.BeginStep();
            bodies[kept++] = body;
        }
        _bodies.RemoveRange(kept, _bodies.Count - kept);
    }

    internal void Step()
    {
        foreach (var body in _bodies)
            body.Prepare();

        // A crowd's worth of colliders is walked once a step, for the solver, the list and the contacts alike.
        var colliders = CollectionsMarshal.AsSpan(_colliders);
        var kept = 0;
        _contacts.BeginEnlisting();
        foreach (var collider in colliders)
        {
            Prepare(collider);
            if (!(collider.IsListed = collider.IsRunning))
                continue;
            colliders[kept++] = collider;
            _contacts.Enlist(collider, Layers);
        }
        _colliders.RemoveRange(kept, _colliders.Count - kept);

        _recording?.BeforeStep(_solver);
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        _solver.Step(Clock.FIXED_STEP_SECONDS, ref _iterations);
        SolverTime += Stopwatch.GetElapsedTime(started);
        SolverGarbageBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _recording?.AfterStep();
        if (_recording is { IsComplete: true })
            _recording = null;

        foreach (var body in _bodies)
            body.EndStep();
        _contacts.Update(Layers);
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in _bodies)
            body.Interpolate(fraction);
    }

    private static bool ShareHeight(Collider a, Collider b) =>
        a.Footprint.Bounds.Min.Y <= b.Footprint.Bounds.Max.Y && b.Footprint.Bounds.Min.Y <= a.Footprint.Bounds.Max.Y;

    // Steps along the ray by the room that is left, which cannot pass through the shape.
    private static float? Cast(Ray ray, float radius, float maxDistance, in Footprint shape)
    {
        var distance = 0f;
        for (var step = 0; step < CAST_STEPS && distance <= maxDistance; step++)
        {
            var room = shape.DistanceTo(ray.At(distance)) - radius;
            if (room <= CAST_TOLERANCE)
                return distance;
            distance += room;
        }
        return null;
    }

    private void Prepare(Collider collider)
    {
        var isSolid = collider is { IsRunning: true, IsTrigger: false };
        if (isSolid)
            collider.Place();
        if (collider.Solid is { } solid && (!isSolid || solid.IsOutOfShape))
        {
            solid.Remove();
            collider.Solid = null;
        }
        if (isSolid)
            (collider.Solid ??= new SolidShape(_solver, collider)).Prepare(Layers);
    }
}
