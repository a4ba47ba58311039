using System.Diagnostics;
using Kavelor.Desktop;

namespace Kavelor.Playtest;

/// <summary>Times one running game: with a crowd of 150, its floor, with 600, and through a level change.</summary>
public sealed class Benchmark
{
    // Particles live only while they are drawn, and the renderer's buffers grow until they are all out.
    private const int DRAWN_WARM_UP_FRAMES = 60;
    private const int UNTIMED_DRAWN_FRAMES = 5;
    private const int DRAWN_FRAMES = 150;
    private const int LEVEL_CHANGE_FRAMES = 50;

    /// <summary>A slow machine gives fewer drawn frames instead of a longer run.</summary>
    private static readonly TimeSpan LongestDrawnStage = TimeSpan.FromSeconds(3);

    private readonly GameWindow? _window;
    private readonly BenchGame _game;
    private readonly DirectoryInfo? _screenshots;
    private readonly TextWriter _progress;
    private readonly bool _timesPicture;

    private Benchmark(GameWindow? window, BenchGame game, DirectoryInfo? screenshots, TextWriter progress, bool timesPicture) =>
        (_window, _game, _screenshots, _progress, _timesPicture) = (window, game, screenshots, progress, timesPicture);

    private GameWindow Window => _window ?? throw new InvalidOperationException("Only the headless stages run without a window.");

    /// <exception cref="UnfairRunException">The game failed, paused or let its crowd stand.</exception>
    /// <param name="timesPicture">Also times the game's meshes and figures drawn without the game, after the floor.</param>
    public static BenchReport Run(DirectoryInfo? screenshots, TextWriter progress, bool timesPicture = false) =>
        With(progress, (window, game) => new Benchmark(window, game, screenshots, progress, timesPicture).Measure(), screenshots);

    /// <summary>Instead of the whole run, warms the game up with its crowd of 150 and times it against its picture and floor in turn.</summary>
    /// <exception cref="UnfairRunException">The game failed, paused or let its crowd stand.</exception>
    public static void Split(TextWriter progress, int rounds, bool finishesStages) => With(progress, (window, game) =>
    {
        new HeadlessStages(game, progress).Small();
        Sample(game.Runtime, DRAWN_WARM_UP_FRAMES, () => game.Step(), window);
        new FrameSplit(window, progress, finishesStages).Run(game, rounds);
        return 0;
    });

    private static T With<T>(TextWriter progress, Func<GameWindow, BenchGame, T> measure, DirectoryInfo? screenshots = null)
    {
        var preparing = KavelorApp.PrepareAhead().ContinueWith(_ => Heap.Trim());
        using var window = new GameWindow();
        window.StopWaitingForScreen();
        screenshots?.Create();
        progress.WriteLine($"{window.Width} x {window.Height} on {window.Driver}, {Environment.ProcessorCount} cores");

        var folder = Directory.CreateTempSubdirectory("kavelor-bench-");
        try
        {
            using var game = new BenchGame(folder.FullName);
            preparing.Wait();
            return measure(window, game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Only the headless stages, one after the other and without a window: quick enough to repeat many times, or to run under a
    /// profiler. The crowd of 600 comes some frames earlier than in the whole benchmark, since nothing is drawn between.
    /// </summary>
    /// <exception cref="UnfairRunException">The game failed, paused or let its crowd stand.</exception>
    public static HeadlessReport RunHeadless(TextWriter progress)
    {
        progress.WriteLine($"headless only, {Environment.ProcessorCount} cores");
        var folder = Directory.CreateTempSubdirectory("kavelor-bench-");
        try
        {
            using var game = new BenchGame(folder.FullName);
            var stages = new HeadlessStages(game, progress);
            var small = stages.Small();
            return Report(small, stages.Large());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private BenchReport Measure()
    {
        var headless = new HeadlessStages(_game, _progress);
        var small = headless.Small();
        Sample(_game.Runtime, DRAWN_WARM_UP_FRAMES, () => _game.Step(), Window);
        var smallDrawn = Drawn("crowd-150", _game.Runtime, () => _game.Step());
        var floor = Floor();
        if (_timesPicture)
            Picture(smallDrawn, floor);
        var large = headless.Large();
        var largeDrawn = Drawn("crowd-600", _game.Runtime, () => _game.Step());
        var levelChangeMs = LevelChange();

        // The long headless stage holds the game's rare events in their true proportion; drawing adds its own garbage to that.
        _progress.WriteLine($"garbage:  {small.Frames.StepGarbage:0} bytes a frame stepping, {smallDrawn.DrawGarbage:0} drawing");
        return new BenchReport(
            Report(small, large),
            (int)(small.Frames.StepGarbage + smallDrawn.DrawGarbage),
            smallDrawn.DrawCalls, largeDrawn.DrawCalls, Math.Round(smallDrawn.Ms, 1), Rounded(smallDrawn.CpuMs), Math.Round(floor.Ms, 1),
            Rounded(floor.CpuMs), Math.Round(levelChangeMs), (int)(Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)));

        static double? Rounded(double? ms) => ms is { } known ? Math.Round(known, 1) : null;
    }

    private static HeadlessReport Report(HeadlessStage small, (HeadlessStage Stage, double Growth) large) =>
        new(small.Figures(), large.Stage.Figures(), Math.Round(large.Growth, 2));

    private FrameSamples Drawn(string name, Runtime runtime, Action step)
    {
        Sample(runtime, UNTIMED_DRAWN_FRAMES, step, Window);
        var samples = Sample(runtime, DRAWN_FRAMES, step, Window);
        _progress.WriteLine($"drawn:    {samples.Count} frames of {name}, {samples.Ms:0.0} ms, {Window.Renderer.Triangles} triangles");
        Photograph(runtime, name);
        return samples;
    }

    private FrameSamples Floor()
    {
        using var floor = FloorScene.Copy(_game);
        return Drawn("floor", floor, () => floor.Step(Playthrough.FRAME_SECONDS));
    }

    /// <summary>
    /// What the game's picture costs the renderer in itself: its every mesh and figure as they stand, drawn as the floor is, without
    /// stepping the game and without its signs and screens. Beside the floor it tells how far the game could come down without
    /// drawing less; beside the game, what the rest adds.
    /// </summary>
    private void Picture(FrameSamples game, FrameSamples floor)
    {
        using var copy = FloorScene.CopyPicture(_game);
        var picture = Drawn("picture", copy, () => copy.Step(Playthrough.FRAME_SECONDS));
        _progress.WriteLine(
            $"picture:  {picture.Ms / floor.Ms:0.00} x the floor, {picture.CpuMs / floor.CpuMs:0.00} x its drawing thread's time " +
            $"({picture.CpuMs:0.0} against {floor.CpuMs:0.0} ms); the game takes {game.Ms / picture.Ms:0.00} x and {game.CpuMs / picture.CpuMs:0.00} x the picture");
    }

    private double LevelChange()
    {
        _game.Crowd.Dismiss();
        Sample(_game.Runtime, UNTIMED_DRAWN_FRAMES, () => _game.Step(), Window);
        var change = Sample(_game.Runtime, 1, _game.ChangeLevel, Window);
        var after = Sample(_game.Runtime, LEVEL_CHANGE_FRAMES, () => _game.Step(), Window);
        Photograph(_game.Runtime, "next-level");
        var longest = change.LongestMs >= after.LongestMs ? change : after;
        _progress.WriteLine(
            $"change:   {longest.LongestMs:0} ms in the longest frame, {longest.StepMsOfLongest:0} of them stepping, the rest drawing");
        return longest.LongestMs;
    }

    private static FrameSamples Sample(Runtime runtime, int frames, Action step, GameWindow? window)
    {
        var samples = new FrameSamples(runtime, window);
        var stage = Stopwatch.StartNew();
        // A level's art is made while the window waits, and those frames belong to the stage that brought it.
        while ((samples.Count < frames || window is { IsMakingArt: true }) && (window is null || stage.Elapsed < LongestDrawnStage))
            samples.Take(step);
        return samples;
    }

    private void Photograph(Runtime runtime, string name)
    {
        if (_screenshots is not null)
            Window.SavePng(runtime, Path.Combine(_screenshots.FullName, $"{name}.png"));
    }
}
