using static Kavelor.Engine.SolverRecording;

namespace Kavelor.Playtest;

/// <summary>
/// Times the game's headless frames against the physics library alone stepping copies of the same bodies. A shared machine's
/// speed wanders within a second, so the frames are timed a few at a time, each few followed by as many steps of the library
/// alone, and the two are compared within each such block: the ratio holds still where either time alone does not. The game's
/// frames come in the same order as they would untimed, since the copies step in a world of their own.
/// </summary>
internal sealed class HeadlessStages(BenchGame game, TextWriter progress)
{
    public const int SMALL_CROWD = 150;
    public const int LARGE_CROWD = 600;

    // Long enough for the stations to fill and for the hot code to be compiled for good.
    private const int WARM_UP_FRAMES = 3000;
    private const int SETTLE_FRAMES = 250;
    private const int SMALL_CROWD_FRAMES = 3000;
    private const int LARGE_CROWD_FRAMES = 1000;

    // The library alone steps copies of the crowd through steps that the game has played, the first of each round to settle its
    // contacts.
    private const int RECORDED_STEPS = 550;
    private const int UNTIMED_ALONE_STEPS = 50;

    // Some 20 to 40 ms of frames: short beside the machine's changes of speed, long beside a step's caches going cold.
    private const int SMALL_BLOCK = 50;
    private const int LARGE_BLOCK = 20;
    private const int LARGE_ALONE_BLOCKS = 25;

    private SolverRecording? _small;
    private double _smallAgainstAlone;

    /// <summary>
    /// The crowd of 150, against the library alone on its own bodies. Its steps are recorded in the last untimed frames, so that
    /// the timed frames, and the drawn ones after them, come where they always have.
    /// </summary>
    public HeadlessStage Small()
    {
        game.Crowd.GrowTo(SMALL_CROWD);
        Run(WARM_UP_FRAMES - RECORDED_STEPS);
        _small = Record();
        var (frames, alone, ratios) = Interleaved(SMALL_CROWD_FRAMES, SMALL_BLOCK, _small);
        var stage = new HeadlessStage(frames, alone, Median(ratios));
        _smallAgainstAlone = stage.AgainstAlone;
        Tell(stage, ratios);
        return stage;
    }

    /// <summary>
    /// The crowd of 600, timed as it always was, but each block against the library alone stepping the crowd of 150. Its own steps
    /// are recorded after the timed frames, as they always were, and the library alone steps them in blocks against the crowd of
    /// 150 once more: so the frame is compared with its own library alone, and with the frame of 150, at one speed.
    /// </summary>
    /// <returns>The stage, and its growth from the crowd of 150.</returns>
    public (HeadlessStage Stage, double Growth) Large()
    {
        var small = _small ?? throw new InvalidOperationException("The crowd of 150 is timed first.");
        game.Crowd.GrowTo(LARGE_CROWD);
        Run(SETTLE_FRAMES);
        var (frames, _, againstSmall) = Interleaved(LARGE_CROWD_FRAMES, LARGE_BLOCK, small);
        var recording = Record();

        var (alone, aloneAgainstSmall) = (new List<StepTime>(), new List<double>());
        for (var block = 0; block < LARGE_ALONE_BLOCKS; block++)
        {
            var steps = Replay(recording, LARGE_BLOCK);
            alone.AddRange(steps);
            aloneAgainstSmall.Add(MedianMs(steps) / MedianMs(Replay(small, LARGE_BLOCK)));
        }
        var ratios = againstSmall.ConvertAll(ratio => ratio / Median(aloneAgainstSmall));
        var stage = new HeadlessStage(frames, alone, Median(ratios));
        Tell(stage, ratios);
        return (stage, Median(againstSmall) / _smallAgainstAlone);
    }

    private static double MedianMs(List<StepTime> steps) => Median(steps.Select(step => step.Ms));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The given number of timed steps of the library alone, going on round the recording.</summary>
    private static List<StepTime> Replay(SolverRecording recording, int timedSteps)
    {
        var steps = new List<StepTime>(timedSteps);
        while (steps.Count < timedSteps)
            steps.AddRange(recording.StepAlone(timedSteps - steps.Count, UNTIMED_ALONE_STEPS, () => ThreadClock.NowMs));
        return steps;
    }

    private (FrameSamples Frames, List<StepTime> Alone, List<double> Ratios) Interleaved(int frames, int block, SolverRecording alone)
    {
        var (samples, steps, ratios) = (new FrameSamples(game.Runtime, window: null), new List<StepTime>(), new List<double>());
        while (samples.Count < frames)
        {
            var first = samples.Count;
            for (var frame = 0; frame < block; frame++)
                samples.Take(() => game.Step());
            var replayed = Replay(alone, block);
            steps.AddRange(replayed);
            ratios.Add(samples.MsFrom(first) / MedianMs(replayed));
        }
        return (samples, steps, ratios);
    }

    private SolverRecording Record()
    {
        var recording = game.Runtime.Physics.RecordSolver(RECORDED_STEPS);
        while (!recording.IsComplete)
            game.Step();
        return recording;
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            game.Step();
    }

    private void Tell(HeadlessStage stage, List<double> ratios)
    {
        var sorted = ratios.Order().ToList();
        progress.WriteLine(
            $"headless: {stage.Frames.Count} frames, {game.Describe()}; the library alone {stage.AloneMs:0.000} ms a step, the game " +
            $"{stage.AgainstAlone:0.00} x that (the middle half of {ratios.Count} blocks {sorted[sorted.Count / 4]:0.00}–{sorted[3 * sorted.Count / 4]:0.00})");
    }
}

/// <summary>A crowd's headless frames, the library alone's steps beside them, and the frame against those at one speed.</summary>
internal sealed record HeadlessStage(FrameSamples Frames, List<StepTime> Alone, double AgainstAlone)
{
    public double AloneMs => Alone.Select(step => step.Ms).Order().ElementAt(Alone.Count / 2);

    public HeadlessFigures Figures()
    {
        var aloneCpu = Alone.All(step => step.CpuMs is not null)
            ? Alone.Select(step => step.CpuMs!.Value).Order().ElementAt(Alone.Count / 2)
            : (double?)null;
        return new(
            Math.Round(Frames.Ms, 3), Math.Round(Frames.SolverMs, 3), Math.Round(Frames.OwnMs, 3), Math.Round(AloneMs, 3),
            Math.Round(AgainstAlone, 2), Rounded(Frames.CpuMs), Rounded(aloneCpu));

        static double? Rounded(double? ms) => ms is { } known ? Math.Round(known, 3) : null;
    }
}
