namespace Kavelor.Playtest;

/// <summary>Notices each new quest, screen and errand of a run, for its observer and its verbose log.</summary>
public sealed class Commentary(Sight sight, PointerPlayer player, PlayOptions options, QuestClock clock)
{
    /// <summary>The time that a quest box or a screen takes to spring up.</summary>
    private const float SETTLE_SECONDS = 0.5f;

    private readonly Queue<(string Name, double At)> _moments = new();
    private readonly Naps? _naps = options.IsVerbose ? new Naps(sight, clock.Say) : null;
    private (QuestModel? Quest, string? Screen, string? Errand) _seen;

    public void Update()
    {
        _naps?.Update();
        var now = (sight.Quest, player.Screen, Errand: player.Errand?.Name);
        if (now.Quest != _seen.Quest && now.Quest is not null)
            _moments.Enqueue((now.Quest.ShortCode, sight.Now + SETTLE_SECONDS));
        if (now.Screen != _seen.Screen && now.Screen is not null)
            _moments.Enqueue((now.Screen, sight.Now + SETTLE_SECONDS));
        if (options.IsVerbose && (now.Screen, now.Errand) != (_seen.Screen, _seen.Errand))
            clock.Say($"    {now.Screen ?? now.Errand} (at {sight.Position:0}, {sight.Profile.Currency1.Amount} tickets)");
        _seen = now;

        options.Observer?.Invoke(sight.Runtime, _moments.TryPeek(out var next) && sight.Now >= next.At ? _moments.Dequeue().Name : null);
    }
}
