namespace Kavelor.Playtest;

/// <summary>What a reckless player does on top: wanders off, stands on anything and taps anything, whatever it costs.</summary>
public sealed class Whims(Sight sight, Controls controls, Legs legs, Random random)
{
    private const double ERRAND_CHANCE = 0.25;
    private const double TAP_CHANCE = 0.45;
    private const float LONGEST_SECONDS = 4;
    private const float NEARBY = 18;

    public Errand? Errand() => random.NextDouble() >= ERRAND_CHANCE ? null : random.Next(3) switch
    {
        0 => Wander(),
        1 => Loiter(),
        _ => new Errand("tap something", Steps.Once(() => TapAnything())),
    };

    /// <summary>Now and then taps any control of the open screen in place of the sensible one.</summary>
    public bool Meddle() => random.NextDouble() < TAP_CHANCE && TapAnything();

    private Errand Wander()
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Errand("wander", legs.For(random.NextSingle() * LONGEST_SECONDS, () => new Vector2(cos, sin)));
    }

    private Errand? Loiter()
    {
        var spots = sight.All<Collider>()
            .FindAll(spot => spot is { IsRunning: true, Node.Layer: Layers.PLAYER_AREA } && spot.DistanceTo(sight.Position) < NEARBY);
        return Pick(spots) is { } spot
            ? new Errand($"loiter on {spot.Node.Path}", legs.StandOn(spot, random.NextSingle() * LONGEST_SECONDS))
            : null;
    }

    private bool TapAnything() => controls.Tap(Pick([.. controls.Visible()]));

    private T? Pick<T>(List<T> items) where T : class => items.Count > 0 ? items[random.Next(items.Count)] : null;
}
