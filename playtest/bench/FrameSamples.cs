using System.Diagnostics;
using Kavelor.Desktop;

namespace Kavelor.Playtest;

/// <summary>What a run of frames cost. With a window, a frame lasts until the driver has finished its picture.</summary>
internal sealed class FrameSamples(Runtime runtime, GameWindow? window)
{
    private readonly List<Frame> _frames = [];

    public int Count => _frames.Count;
    public double Ms => Median(_frames.Select(frame => frame.Ms));
    /// <summary>The median of the frames from the given one on.</summary>
    public double MsFrom(int first) => _frames.Skip(first).Select(frame => frame.Ms).Order().ElementAt((Count - first) / 2);

    public double LongestMs => _frames.Max(frame => frame.Ms);
    public int DrawCalls => Median(_frames.Select(frame => frame.DrawCalls));

    /// <summary>The part of a frame that the physics library takes for its own step, which nothing in the game can make shorter.</summary>
    public double SolverMs => Median(_frames.Select(frame => frame.SolverMs));

    /// <summary>What is left of a frame besides the library's step: the game's own work.</summary>
    public double OwnMs => Median(_frames.Select(frame => frame.Ms - frame.SolverMs));

    /// <summary>The processor time of the thread that stepped and drew, which does not wait for the other cores.</summary>
    public double? CpuMs => _frames[0].CpuMs is null ? null : Median(_frames.Select(frame => frame.CpuMs!.Value));

    /// <summary>Of the longest frame, how long the game's step took; the rest was drawing.</summary>
    public double StepMsOfLongest => _frames.MaxBy(frame => frame.Ms).StepMs;

    // Means, because garbage comes in bursts that a median would not see.
    public double StepGarbage => _frames.Average(frame => frame.StepGarbage);

    /// <summary>Without the frames that draw a picture or a mesh for the first time, which is loading and not steady play.</summary>
    public double DrawGarbage => _frames.Average(frame => frame.DrawGarbage) ?? throw new UnfairRunException("no drawn frame was steady.");

    private long OwnBytes => GC.GetAllocatedBytesForCurrentThread() - runtime.Physics.SolverGarbageBytes;

    public void Take(Action step)
    {
        var (loaded, before, solver, cpu) = (window?.Renderer.LoadedCount, OwnBytes, runtime.Physics.SolverTime, ThreadClock.NowMs);
        var start = Stopwatch.GetTimestamp();
        // As in the window's own loop, the game waits while the art of a new level is made.
        if (window is not { IsMakingArt: true })
            step();
        var (stepped, stepMs) = (OwnBytes, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        window?.ShowWhenReady(runtime);
        window?.Finish();
        var (ms, drawn) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, OwnBytes);
        _frames.Add(new(
            ms, stepMs, (runtime.Physics.SolverTime - solver).TotalMilliseconds, ThreadClock.NowMs - cpu, stepped - before,
            window?.Renderer.LoadedCount == loaded ? drawn - stepped : null, window?.Renderer.DrawCalls ?? 0));
    }

    private T Median<T>(IEnumerable<T> values) => values.Order().ElementAt(Count / 2);

    private readonly record struct Frame(
        double Ms, double StepMs, double SolverMs, double? CpuMs, long StepGarbage, long? DrawGarbage, int DrawCalls);
}
