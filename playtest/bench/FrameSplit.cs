using System.Diagnostics;
using Kavelor.Desktop;

namespace Kavelor.Playtest;

/// <summary>
/// The game's drawn frame, its picture alone and the floor, timed in turn frame by frame, so that all three meet the machine at
/// the same speed; each is drawn by a renderer of its own, so that none rebuilds what another has made. The frames are taken
/// apart into the step and the stages of drawing, so that what the game adds over its picture, and the picture over the floor,
/// can be told stage by stage.
/// </summary>
/// <param name="finishesStages">
/// Waits for the driver at the end of each stage, so that the processor time of all threads tells what each stage cost in filling
/// pixels too. The frames are then longer than the game's, since no stage overlaps the next.
/// </param>
internal sealed class FrameSplit(GameWindow window, TextWriter progress, bool finishesStages)
{
    private const int UNTIMED_ROUNDS = 10;
    private static readonly DrawStage[] Stages = Enum.GetValues<DrawStage>();

    public void Run(BenchGame game, int rounds)
    {
        using var floor = FloorScene.Copy(game);
        using var picture = FloorScene.CopyPicture(game);
        using var floorRenderer = window.NewRenderer();
        using var pictureRenderer = window.NewRenderer();
        Scene[] scenes =
        [
            new("game", game.Runtime, game.Step, window.Renderer),
            new("picture", picture, () => picture.Step(Playthrough.FRAME_SECONDS), pictureRenderer),
            new("floor", floor, () => floor.Step(Playthrough.FRAME_SECONDS), floorRenderer),
        ];
        var frames = scenes.Select(_ => new List<Frame>()).ToArray();
        for (var round = -UNTIMED_ROUNDS; round < rounds; round++)
        {
            for (var i = 0; i < scenes.Length; i++)
            {
                var frame = Take(scenes[i]);
                if (round >= 0)
                    frames[i].Add(frame);
            }
        }
        Report(frames[0], frames[1], frames[2]);
    }

    private Frame Take(Scene scene)
    {
        var stages = new Part[Stages.Length];
        var triangles = new int[Stages.Length];
        var (solver, start) = (scene.Runtime.Physics.SolverTime, Part.Now());
        scene.Step();
        var stepped = Part.Now();

        // The renderer counts its triangles afresh once the frame's art is ready, after the screens are gathered.
        var (last, lastTriangles) = (stepped, scene.Renderer.Triangles);
        scene.Renderer.StageEnded = stage =>
        {
            if (finishesStages)
                window.Finish();
            var now = Part.Now();
            (stages[(int)stage], triangles[(int)stage]) = (now - last, Math.Max(0, scene.Renderer.Triangles - lastTriangles));
            (last, lastTriangles) = (now, scene.Renderer.Triangles);
        };
        window.ShowWhenReady(scene.Runtime, scene.Renderer);
        scene.Renderer.StageEnded = null;
        window.Finish();
        var end = Part.Now();
        return new(end - start, stepped - start, (scene.Runtime.Physics.SolverTime - solver).TotalMilliseconds, stages, triangles, end - last);
    }

    private void Report(List<Frame> game, List<Frame> picture, List<Frame> floor)
    {
        progress.WriteLine(
            $"split:    {game.Count} rounds of the game, its picture and the floor in turn{(finishesStages ? ", waiting for the driver after each stage" : "")}");
        progress.WriteLine("  median ms     wall   thread   all threads");
        foreach (var (name, frames) in new[] { ("game", game), ("picture", picture), ("floor", floor) })
            progress.WriteLine($"  {name,-8} {Median(frames, f => f.Whole.Ms),9:0.00} {Median(frames, f => f.Whole.CpuMs),8:0.00} {Median(frames, f => f.Whole.AllMs),8:0.00}");
        progress.WriteLine($"  game / floor     {Ratio(game, floor, f => f.Whole.Ms),5:0.00} x {Ratio(game, floor, f => f.Whole.CpuMs),7:0.00} x {Ratio(game, floor, f => f.Whole.AllMs),7:0.00} x");
        progress.WriteLine($"  picture / floor  {Ratio(picture, floor, f => f.Whole.Ms),5:0.00} x {Ratio(picture, floor, f => f.Whole.CpuMs),7:0.00} x {Ratio(picture, floor, f => f.Whole.AllMs),7:0.00} x");
        progress.WriteLine($"  game / picture   {Ratio(game, picture, f => f.Whole.Ms),5:0.00} x {Ratio(game, picture, f => f.Whole.CpuMs),7:0.00} x {Ratio(game, picture, f => f.Whole.AllMs),7:0.00} x");

        // The game against the floor drawn just after it met the machine at one speed: what still spreads is the frames' own.
        Spread("game / floor's thread time, round by round", game.Zip(floor, (g, f) => g.Whole.CpuMs / f.Whole.CpuMs));
        Spread("the floor's thread time, ms", floor.Select(f => f.Whole.CpuMs));
        Spread("the game's thread time, ms", game.Select(f => f.Whole.CpuMs));

        // Means, since the parts of a frame add up by their means. The stages' own wall times overlap with the driver's other threads,
        // which fill the pixels of one stage while this one gives them the next.
        progress.WriteLine("  mean ms              game: wall  thread  all     picture: wall  thread  all     floor: wall  thread  all      triangles g / p / f");
        Row("step", f => f.Step);
        progress.WriteLine($"    the library's       {game.Average(f => f.SolverMs),6:0.00}");
        for (var s = 0; s < Stages.Length; s++)
        {
            var stage = s;
            Row(Stages[s].ToString(), f => f.Stages[stage], f => f.Triangles[stage]);
        }
        Row("finish", f => f.Finish);
        Row("whole", f => f.Whole);

        void Row(string name, Func<Frame, Part> part, Func<Frame, int>? triangles = null)
        {
            var columns = new[] { game, picture, floor }.Select(frames =>
            {
                var (ms, cpu, all) = (frames.Average(f => part(f).Ms), frames.Average(f => part(f).CpuMs), frames.Average(f => part(f).AllMs));
                return $"{ms,12:0.00} {cpu,7:0.00} {all,6:0.00}";
            });
            var counts = triangles is null ? "" : string.Join(" / ", new[] { game, picture, floor }.Select(frames => Median(frames, f => triangles(f))));
            progress.WriteLine($"  {name,-18}{string.Join("   ", columns)}      {counts}");
        }
    }

    private void Spread(string name, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        progress.WriteLine($"  {name}: tenth {Quantile(sorted, 0.1):0.00}, median {Quantile(sorted, 0.5):0.00}, ninetieth {Quantile(sorted, 0.9):0.00}");
    }

    private static double Ratio(List<Frame> of, List<Frame> to, Func<Frame, double> value) => Median(of, value) / Median(to, value);

    private static double Median(List<Frame> frames, Func<Frame, double> value) => Quantile([.. frames.Select(value).Order()], 0.5);

    private static double Quantile(List<double> sorted, double share) => sorted[(int)(share * (sorted.Count - 1))];

    private readonly record struct Scene(string Name, Runtime Runtime, Action Step, GameRenderer Renderer);

    /// <summary>Of a part of a frame: wall time, the drawing thread's time and all the process's threads' time, in milliseconds.</summary>
    private readonly record struct Part(double Ms, double CpuMs, double AllMs)
    {
        public static Part Now() =>
            new(Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency, ThreadClock.NowMs ?? double.NaN, ThreadClock.ProcessNowMs ?? double.NaN);

        public static Part operator -(Part a, Part b) => new(a.Ms - b.Ms, a.CpuMs - b.CpuMs, a.AllMs - b.AllMs);
    }

    /// <summary>A frame: the whole, its step with the physics library's share of it, each stage of drawing, and the driver's finish.</summary>
    private sealed record Frame(Part Whole, Part Step, double SolverMs, Part[] Stages, int[] Triangles, Part Finish);
}
