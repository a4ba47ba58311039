/*
 * Runs the game as a series of lives over one data folder. Run starts a life, Start steps it until
 * a level exists, and PlayOneLife then feeds it the player's input frame by frame until the run is
 * over or the crash plan ends that life. The random source, clock, log and crash plan belong to
 * the run and outlast a life, while the runtime, Sight, player and commentary are made anew. All
 * three loops obey IsOver, so a logged error, a failure or the finish stops them together.
 */
namespace Kavelor.Playtest;

/// <summary>Has the scripted player play the headless game to its end, or until it stalls or an error is logged.</summary>
public sealed class Playthrough
{
    public const float FRAME_SECONDS = 0.02f;

    private const float LONGEST_START_SECONDS = 60;
    private const float STALL_SECONDS = 600;

    private readonly PlayOptions _options;
    private readonly Random _random;
    private readonly QuestClock _clock;
    private readonly ErrorLog _log;
    private readonly Snags _snags;
    private readonly LostTime _lostTime;
    private readonly FirstSteps _firstSteps = new();
    private CrashPlan? _crashes;
    private string? _failure;
    private bool _isFinished;

    /// <summary>
    /// The clock must be set first, because the log and the newcomer's trackers speak through it.
    /// </summary>
    private Playthrough(PlayOptions options)
    {
        (_options, _random, _clock) = (options, new Random(options.Seed), new QuestClock(options.Progress));
        _log = new ErrorLog(_clock.Say);
        _snags = new Snags { Told = options.IsVerbose ? _clock.Say : null };
        _lostTime = new LostTime(options.IsVerbose ? _clock.Say : null);
    }

    private bool IsOver => _isFinished || _failure is not null || _log.Errors.Count > 0;

    public static PlayReport Run(PlayOptions options)
    {
        var run = new Playthrough(options);
        while (!run.IsOver)
            run.PlayOneLife();

        // A logged error takes precedence over a stall or a failed start.
        var failure = run._log.Errors.FirstOrDefault() ?? run._failure;
        var levels = run._clock.Report(options.Levels);
        if (options.Style.IsNewcomer)
            levels = [.. levels.Select(run.WithNewcomersFigures)];
        var where = $"Seed {options.Seed}, level {levels.LastOrDefault()?.Level ?? 1}, quest {run._clock.Quest}";
        return new PlayReport(failure is null, run._log.Errors.Count, levels, failure is null ? null : $"{where}: {failure}");
    }

    private void PlayOneLife()
    {
        // This number comes from the run's one seeded generator, which also feeds the player and
        // the crash plan. Adding or moving a draw changes what a given seed plays.
        using var runtime = KavelorApp.CreateThrowAway(_options.DataFolder, _random.Next(), _log, Installer.From(NoBrowser.Bind));
        if (Start(runtime) is not { } sight)
            return;
        PointerPlayer player = _options.Style.IsNewcomer
            ? new Newcomer(sight, _options.Style, _random, _snags, _lostTime)
            : new ScriptedPlayer(sight, _options.Style, _random);
        var commentary = new Commentary(sight, player, _options, _clock);
        // Made once, in the first life that reaches a level, since counting quests needs a Sight.
        // A new plan in each life would bring back deaths already spent, and the run might not
        // end.
        _crashes ??= new CrashPlan(_options.Restarts, CountQuests(sight), _random);

        while (!IsOver)
        {
            var isAtEnd = IsAtEnd(sight);
            // IsDue counts down frames, so it must be asked exactly once per frame. At the end,
            // int.MaxValue makes the remaining deaths eligible whatever quest they were tied to.
            if (_crashes.IsDue(isAtEnd ? int.MaxValue : _clock.QuestCount))
            {
                _clock.Say("the game dies and is started again");
                return;
            }
            // Reaching the end is not enough while deaths are outstanding: the game must also come
            // back from those.
            _isFinished = isAtEnd && _crashes.IsDone;

            // Frames at the end get no input and are not timed, so waiting there for a death
            // neither lengthens the last quest nor counts as a stall.
            runtime.Step(FRAME_SECONDS, isAtEnd ? default : player.NextInput());
            if (!isAtEnd)
            {
                _clock.Tick(sight, FRAME_SECONDS);
                _firstSteps.Tick(sight, FRAME_SECONDS);
            }
            commentary.Update();
            // The clock keeps adding to the same quest after a restart, so the limit of 600 s, or
            // 30,000 frames, spans lives.
            if (_clock.QuestSeconds > STALL_SECONDS)
                _failure = $"stalled for {STALL_SECONDS} s at {sight.Position:0.0}, on '{player.Screen ?? player.Errand?.Name}'.";
        }

        _clock.Finish(sight);
        _options.Observer?.Invoke(runtime, _isFinished ? "end" : "failure");
        runtime.Quit();
    }

    private LevelReport WithNewcomersFigures(LevelReport level)
    {
        _snags.Close();
        _lostTime.Close();
        var (number, lost) = (level.Level, _lostTime);
        _clock.Say($"level {number}  {_snags.SecondsIn(number)} s snagged, {_snags.EdgingIn(number)} s edging into spots, "
            + $"{lost.Goalless.SecondsIn(number)} s without a goal, {lost.Held.SecondsIn(number)} s held, {lost.Stalls.SecondsIn(number)} s stalled");
        var isFirst = number == 1;
        return level with
        {
            SnagSeconds = _snags.SecondsIn(number),
            LongestSnag = _snags.LongestIn(number),
            GoallessSeconds = lost.Goalless.SecondsIn(number),
            LongestGoalless = lost.Goalless.LongestIn(number),
            HeldSeconds = lost.Held.SecondsIn(number),
            LongestHeld = lost.Held.LongestIn(number),
            StalledSeconds = lost.Stalls.SecondsIn(number),
            LongestStall = lost.Stalls.LongestIn(number),
            FirstTicketsSeconds = isFirst ? _firstSteps.Tickets : null,
            FirstBuildingSeconds = isFirst ? _firstSteps.Building : null,
            FirstServedSeconds = isFirst ? _firstSteps.Served : null,
        };
    }

    private Sight? Start(Runtime runtime)
    {
        while (!IsOver)
        {
            runtime.Step(FRAME_SECONDS);
            // An error logged in the very frame that completes the level still ends the run, so no
            // player is made.
            if (Sight.Of(runtime) is { } sight)
                return IsOver ? null : sight;
            if (runtime.Clock.UnscaledTime > LONGEST_START_SECONDS)
                _failure = "the game did not start.";
        }
        return null;
    }

    private int CountQuests(Sight sight) =>
        Enumerable.Range(1, _options.Levels).Sum(level => sight.Services.GetService<KvrQuestService>().GetAllStatic(level).Count);

    // A level's last quest may be to fly on. Nothing completes that but the flight itself. The game's last quest is followed by the
    // celebration of the whole tour, which the player closes.
    private bool IsAtEnd(Sight sight)
    {
        var hasNowhereToFly = sight.Quest?.Type == nameof(KvrEvents.NextStadium) && !sight.Levels.HasNextLevel;
        // A profile without any quests also has none left; the count keeps a save that has not
        // been given its first quest from passing as done.
        var isLevelDone = hasNowhereToFly || (!sight.HasQuestsLeft && sight.Profile.Quests.Count > 0);
        var isCelebrated = hasNowhereToFly || sight.Levels.HasNextLevel
            || (sight.Data.GetLevel(sight.Data.CurrentLevel)?.State == LevelState.Completed && !sight.Get<LevelCompleteView>().IsRunning);
        // With Levels at 3, finishing level 3 gives 3 + 1 > 3, and so does already standing in
        // level 4. An unfinished level 3 gives 3 > 3, and play goes on.
        return sight.Data.CurrentLevel + (isLevelDone && isCelebrated ? 1 : 0) > _options.Levels;
    }
}
