using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kavelor.Engine;

/// <summary>
/// What the game gave the physics library's bodies over a run of steps, for stepping copies of those bodies with the library
/// alone: the same shapes, filters and settings, and in each step the same velocities and the same moves by hand. It times how
/// fast the library can step that crowd with nothing of the game's between its steps, which no work of the game can beat.
/// </summary>
public sealed class SolverRecording
{
    // The game's tolerance for telling the solver that a body was moved.
    private const float MOVED_BY_HAND = 1e-4f;

    private readonly World _copy = new(AetherVector.Zero);
    private readonly List<(Body Original, Body Copy)> _bodies = [];
    private readonly List<Step> _steps = [];
    private readonly int _length;
    private SolverIterations _iterations;
    private bool _isTaking;

    // The recorded step that the copies take next, and where the step before it left the originals.
    private int _next;
    private AetherVector[]? _after;

    internal SolverRecording(World solver, SolverIterations iterations, int steps)
    {
        (_iterations, _length) = (iterations, steps);
        _copy.ContactManager.ContactFilter = solver.ContactManager.ContactFilter;
        foreach (var body in solver.BodyList)
        {
            var copy = body.DeepClone(_copy);
            for (var i = 0; i < body.FixtureList.Count; i++)
                copy.FixtureList[i].Tag = body.FixtureList[i].Tag;
            _bodies.Add((body, copy));
        }
    }

    public bool IsComplete => _steps.Count == _length;

    /// <summary>
    /// Steps the copies through the next <paramref name="steps"/> recorded steps, on from where the last call stopped, and after the
    /// last recorded step from the first again. Gives the library's step in milliseconds for each of them that comes after the
    /// first <paramref name="untimed"/> of its round, which settle the copies' contacts; with <paramref name="threadMs"/>, the
    /// calling thread's processor time of each as well. A few steps at a time can so be set between other work.
    /// </summary>
    public List<StepTime> StepAlone(int steps, int untimed, Func<double?>? threadMs = null)
    {
        if (!IsComplete)
            throw new InvalidOperationException($"Only {_steps.Count} of {_length} steps have been recorded.");
        var times = new List<StepTime>(steps);
        for (var k = 0; k < steps; k++)
        {
            // A new round puts every copy back where the first step found it.
            if (_next == _steps.Count)
                (_next, _after) = (0, null);
            var n = _next++;
            var step = _steps[n];
            for (var i = 0; i < _bodies.Count; i++)
            {
                var copy = _bodies[i].Copy;
                if (copy.Enabled != step.IsPresent[i])
                    copy.Enabled = step.IsPresent[i];
                if (!step.IsPresent[i])
                    continue;
                if (_after is null || (_after[i] - step.Before[i]).Length() > MOVED_BY_HAND)
                    copy.Position = step.Before[i];
                if (copy.BodyType == BodyType.Dynamic)
                    copy.LinearVelocity = step.Velocity[i];
            }
            var (started, cpu) = (Stopwatch.GetTimestamp(), threadMs?.Invoke());
            _copy.Step(Clock.FIXED_STEP_SECONDS, ref _iterations);
            var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (n >= untimed)
                times.Add(new(ms, threadMs?.Invoke() - cpu));
            _after = step.After;
        }
        return times;
    }

    /// <summary>Where each body ended the recorded steps, and where its copy stands now.</summary>
    internal IEnumerable<(Vector2 Original, Vector2 Copy)> Places() =>
        _bodies.Select((pair, i) => (FromSolver(_steps[^1].After[i]), FromSolver(pair.Copy.Position)));

    internal void BeforeStep(World solver)
    {
        _isTaking = !IsComplete;
        if (!_isTaking)
            return;
        var step = new Step(_bodies.Count);
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i].Original;
            step.IsPresent[i] = body.World == solver && body.Enabled;
            (step.Before[i], step.Velocity[i]) = (body.Position, body.LinearVelocity);
        }
        _steps.Add(step);
    }

    internal void AfterStep()
    {
        if (!_isTaking)
            return;
        for (var i = 0; i < _bodies.Count; i++)
            _steps[^1].After[i] = _bodies[i].Original.Position;
    }

    /// <summary>One step of the copies: by the wall clock, and by the processor time of the thread where it was asked for.</summary>
    public readonly record struct StepTime(double Ms, double? CpuMs);

    private static Vector2 FromSolver(AetherVector v) => new(v.X, v.Y);

    private sealed class Step(int bodies)
    {
        public bool[] IsPresent { get; } = new bool[bodies];
        public AetherVector[] Before { get; } = new AetherVector[bodies];
        public AetherVector[] Velocity { get; } = new AetherVector[bodies];
        public AetherVector[] After { get; } = new AetherVector[bodies];
    }
}
