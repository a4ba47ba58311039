using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Kavelor.Playtest;

/// <summary>
/// The benchmark's figures and their targets. The times of frames are medians. Beside the headless updates stands the physics
/// library's own step in the same frames: the floor under them, since a faster solver would move everyone differently; the rest
/// is the game's own. The library alone steps copies of the same bodies through the same steps with nothing of the game's between
/// them, which is as fast as any game on this library could step the crowd, and how that grows. Beside the drawn frames stands the processor time of the thread that steps and draws, which does not depend
/// on what else the machine runs: the software driver transforms every vertex on it, and only its pixels go to other cores.
/// </summary>
public sealed record BenchReport(
    [property: JsonIgnore] HeadlessReport Headless, int GarbageBytesPerFrame, int DrawCalls150, int DrawCalls600, double FrameMs,
    double? FrameCpuMs, double FloorMs, double? FloorCpuMs, double LevelChangeMs, int PeakMb)
{
    private int DrawCallGap => Math.Abs(DrawCalls600 - DrawCalls150);

    /// <summary>The headless figures first, then the rest, all at one level.</summary>
    public string ToJson()
    {
        var figures = JsonSerializer.SerializeToNode(Headless, JsonSerializerOptions.Web)!.AsObject();
        foreach (var (name, value) in JsonSerializer.SerializeToNode(this, JsonSerializerOptions.Web)!.AsObject())
            figures[name] = value?.DeepClone();
        return figures.ToJsonString();
    }

    public string ToTable() => string.Join(
        Environment.NewLine,
        [
            "",
            .. Headless.Rows(),
            Row("garbageBytesPerFrame", GarbageBytesPerFrame, "256 or less", GarbageBytesPerFrame <= 256),
            Row("drawCalls150", DrawCalls150, "150 or less", DrawCalls150 <= 150),
            Row("drawCalls600", DrawCalls600, "150 or less, within 10 of drawCalls150", DrawCalls600 <= 150 && DrawCallGap <= 10),
            Row("frameMs", FrameMs, $"at most 1.5 x floorMs (is {FrameMs / FloorMs:0.00} x)", FrameMs <= 1.5 * FloorMs),
            Row("  frameCpuMs", FrameCpuMs, $"the drawing thread's own time (is {FrameCpuMs / FloorCpuMs:0.00} x floorCpuMs)"),
            Row("  frames a second", Math.Round(1000 / FrameMs, 1), "aim for 30", 1000 / FrameMs >= 30),
            Row("floorMs", FloorMs, "", null),
            Row("  floorCpuMs", FloorCpuMs, "the drawing thread's own time"),
            Row("levelChangeMs", LevelChangeMs, "100 or less", LevelChangeMs <= 100),
            Row("peakMb", PeakMb, "300 or less", PeakMb <= 300),
            "",
        ]);

    /// <summary>A figure that this system may not give.</summary>
    internal static string Row(string name, double? value, string target) => value is { } known ? Row(name, known, target, null) : $"{name,-22}{"-",9}";

    internal static string Row(string name, double value, string target, bool? isMet) =>
        $"{name,-22}{value,9}   {target,-50}{isMet switch { true => "met", false => "MISSED", null => "" }}".TrimEnd();
}

/// <summary>
/// A crowd's headless frames: medians of the medians of blocks, each block followed by the library alone stepping copies of the
/// same bodies, so that <see cref="AgainstAlone"/> compares the two at one machine speed.
/// </summary>
public sealed record HeadlessFigures(
    double Ms, double SolverMs, double OwnMs, double AloneMs, double AgainstAlone, double? CpuMs, double? AloneCpuMs);

/// <summary>The headless frames of the crowds of 150 and 600, and how the frame grew between them.</summary>
/// <param name="SteadyGrowth">
/// The growth with each crowd's frame taken against the library alone stepping the crowd of 150 in the same block, so that the two
/// crowds, timed some seconds apart, are measured at the machine's speed of their own moment.
/// </param>
public sealed record HeadlessReport([property: JsonIgnore] HeadlessFigures Small, [property: JsonIgnore] HeadlessFigures Large, double SteadyGrowth)
{
    public double Update150Ms => Small.Ms;
    public double Solver150Ms => Small.SolverMs;
    public double Own150Ms => Small.OwnMs;
    public double Alone150Ms => Small.AloneMs;
    public double Against150Alone => Small.AgainstAlone;
    public double? Update150CpuMs => Small.CpuMs;
    public double? Alone150CpuMs => Small.AloneCpuMs;
    public double Update600Ms => Large.Ms;
    public double Solver600Ms => Large.SolverMs;
    public double Own600Ms => Large.OwnMs;
    public double Alone600Ms => Large.AloneMs;
    public double Against600Alone => Large.AgainstAlone;
    public double? Update600CpuMs => Large.CpuMs;
    public double? Alone600CpuMs => Large.AloneCpuMs;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    public IEnumerable<string> Rows() =>
    [
        BenchReport.Row("update150Ms", Update150Ms, "0.3 or less", Update150Ms <= 0.3),
        BenchReport.Row("  solver150Ms", Solver150Ms, "the physics library's own step", null),
        BenchReport.Row("  own150Ms", Own150Ms, "the game's own part", null),
        BenchReport.Row("  alone150Ms", Alone150Ms, "the library alone on copies of the same bodies", null),
        BenchReport.Row("  against150Alone", Against150Alone, "update150Ms over alone150Ms, at one speed", null),
        BenchReport.Row("  update150CpuMs", Update150CpuMs, $"the thread's processor time (is {Update150CpuMs / Alone150CpuMs:0.00} x alone150CpuMs)"),
        BenchReport.Row("  alone150CpuMs", Alone150CpuMs, "the thread's processor time of the library alone"),
        BenchReport.Row("update600Ms", Update600Ms, $"at most 4 x update150Ms (is {Update600Ms / Update150Ms:0.0} x)", Update600Ms <= 4 * Update150Ms),
        BenchReport.Row("  steadyGrowth", SteadyGrowth, "the same, each against alone150Ms at its own moment", null),
        BenchReport.Row("  solver600Ms", Solver600Ms, $"the library's own step (is {Solver600Ms / Solver150Ms:0.0} x solver150Ms)", null),
        BenchReport.Row("  own600Ms", Own600Ms, $"the game's own part (is {Own600Ms / Own150Ms:0.0} x own150Ms)", null),
        BenchReport.Row("  alone600Ms", Alone600Ms, $"the library alone (is {Alone600Ms / Alone150Ms:0.0} x alone150Ms)", null),
        BenchReport.Row("  against600Alone", Against600Alone, "update600Ms over alone600Ms, at one speed", null),
        BenchReport.Row("  update600CpuMs", Update600CpuMs, $"the thread's processor time (is {Update600CpuMs / Update150CpuMs:0.0} x update150CpuMs)"),
        BenchReport.Row("  alone600CpuMs", Alone600CpuMs, "the thread's processor time of the library alone"),
    ];
}
