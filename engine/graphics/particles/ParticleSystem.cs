using System.Runtime.InteropServices;

namespace Kavelor.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/>. It is simulated only while someone looks at <see cref="Particles"/>,
/// and has a random source of its own, so a run is the same with and without a window.
/// </summary>
public sealed class ParticleSystem : FlatRenderer
{
    private const float LONGEST_STEP_SECONDS = 0.1f;
    private const float FADE_IN_PART = 0.1f;
    private const float FADE_OUT_PART = 0.4f;

    private readonly List<Particle> _particles = [];
    private Random? _random;
    private double _simulatedUntil;
    private double _startedAt;
    private Vector3 _lastOrigin;
    private float _owed;

    public required ParticleEffect Effect { get; init; }

    /// <summary>Starts whenever the component is switched on.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, brought up to the present. Changes to them last.</summary>
    public Span<Particle> Particles
    {
        get
        {
            Simulate();
            return CollectionsMarshal.AsSpan(_particles);
        }
    }

    public void Play()
    {
        IsPlaying = true;
        _startedAt = Time.Now;
        _owed = Effect.Burst + (Effect.Rate > 0 ? 1 : 0);
    }

    /// <summary>Makes no more particles; those alive live on.</summary>
    public void Stop() => IsPlaying = false;

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(Effect.StartSize, Effect.EndSize, particle.Age / particle.Lifetime);

    public Color ColorOf(in Particle particle)
    {
        var t = particle.Age / particle.Lifetime;
        var color = particle.Color * Color;
        return color.WithAlpha(color.A * Maths.Clamp01(MathF.Min(t / FADE_IN_PART, (1 - t) / FADE_OUT_PART)));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _particles.Clear();
        _simulatedUntil = Time.Now;
        if (PlaysWhenEnabled)
            Play();
    }

    private void Simulate()
    {
        // Most systems are spent at any time, and will make nothing until they are played again: they only keep their clock, so
        // that the first step after that is as long as it would have been. Where the node is matters only to live particles.
        if (_particles.Count == 0 && (!IsPlaying || (Effect.Rate <= 0 && _owed < 1)))
        {
            _simulatedUntil = Time.Now;
            return;
        }

        var unseen = (float)(Time.Now - _simulatedUntil);
        var step = MathF.Min(unseen, LONGEST_STEP_SECONDS);
        var origin = Node.Position;
        var carried = Effect.FollowsNode ? origin - _lastOrigin : Vector3.Zero;
        (_simulatedUntil, _lastOrigin) = (Time.Now, origin);

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += unseen;
            particle.Velocity += Effect.Acceleration * step;
            particle.Position += particle.Velocity * step + carried;
            particle.Angle += Effect.Spin * step;
        }
        _particles.RemoveAll(particle => particle.Age >= particle.Lifetime);

        if (!IsPlaying)
            return;

        // A burst that nobody saw in time is not made up for.
        if (Time.Now - _startedAt > Effect.Lifetime)
            _owed = MathF.Min(_owed, Effect.Rate > 0 ? 1 : 0);
        for (_owed += Effect.Rate * step; _owed >= 1; _owed--)
            _particles.Add(Emit(origin));
    }

    private Particle Emit(Vector3 origin)
    {
        _random ??= new Random(SeedAt(origin));
        return new Particle
        {
            Position = origin + Effect.Area * Spread(),
            Velocity = Effect.Velocity + Effect.Scatter * Spread(),
            Lifetime = Effect.Lifetime * (0.8f + 0.2f * _random.NextSingle()),
            Size = 0.8f + 0.4f * _random.NextSingle(),
            Angle = Effect.Spin == 0 ? 0 : 360 * _random.NextSingle(),
            Color = Effect.Colors[_random.Next(Effect.Colors.Count)],
        };

        Vector3 Spread() => new Vector3(_random.NextSingle(), _random.NextSingle(), _random.NextSingle()) * 2 - Vector3.One;
    }

    // From the place's own bits: the runtime salts every process's hash codes differently, which gave each run other particles.
    private static int SeedAt(Vector3 place) =>
        (int)((uint)BitConverter.SingleToInt32Bits(place.X) * 73856093u
            ^ (uint)BitConverter.SingleToInt32Bits(place.Y) * 19349663u
            ^ (uint)BitConverter.SingleToInt32Bits(place.Z) * 83492791u);
}
