namespace Kavelor.Playtest;

/// <summary>What a reckless player does on top: wanders off, stands on anything and taps anything, whatever it costs.</summary>
public sealed class Whims(Sight sight, Controls controls, Legs legs, Random random)
{
    private const double ERRAND_CHANCE = 0.25;
    private const double TAP_CHANCE = 0.45;
    private const float LONGEST_SECONDS = 4;
    private const float NEARBY = 18;

    /// <summary>It pulls itself together in a quest that drags on, so that a stall is the game's fault and not a run of bad luck.</summary>
    private const float SOBER_AFTER_SECONDS = 150;

    private (QuestModel? Quest, double Since) _current;

    public Errand? Errand() => !Strikes(ERRAND_CHANCE) ? null : random.Next(3) switch
    {
        0 => Wander(),
        1 => Loiter(),
        _ => new Errand("tap something", Steps.Once(() => TapAnything())),
    };

    /// <summary>Now and then taps any control of the open screen in place of the sensible one.</summary>
    public bool Meddle() => Strikes(TAP_CHANCE) && TapAnything();

    private bool Strikes(double chance)
    {
        if (_current.Quest != sight.Quest)
            _current = (sight.Quest, sight.Now);
        return sight.Now - _current.Since < SOBER_AFTER_SECONDS && random.NextDouble() < chance;
    }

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
