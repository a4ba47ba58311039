namespace Kavelor.Content;

/// <summary>Everything that the game plays.</summary>
public static class Sounds
{
    private const float POP_SECONDS = 0.16f;
    private const int STEPS_IN_LOOP = 4;
    private const float FOOTSTEPS_SECONDS = STEPS_IN_LOOP * Poses.RUN_STEP_SECONDS;

    /// <summary>A bubble, low enough to stay pleasant as its pitch climbs with each catch.</summary>
    public static readonly AudioClip Pop =
        new("Pop", POP_SECONDS, () => new Track(POP_SECONDS).Add(Instruments.Bubble(POP_SECONDS), 0).Master(0.45f));

    /// <summary>A loop, in time with the player's feet.</summary>
    public static readonly AudioClip Footsteps = new("Footsteps", FOOTSTEPS_SECONDS, () =>
    {
        var track = new Track(FOOTSTEPS_SECONDS);
        for (var step = 0; step < STEPS_IN_LOOP; step++)
            track.Add(Instruments.Footstep(step), step * Poses.RUN_STEP_SECONDS, gain: step % 2 == 0 ? 1 : 0.75f);
        return track.Master(0.2f);
    });

    /// <summary>A loop.</summary>
    public static readonly AudioClip Music = new("Music", MatchDayTune.Seconds, () => MatchDayTune.Record().Master(0.4f));
}
