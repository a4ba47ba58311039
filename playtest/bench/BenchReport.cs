using System.Text.Json;

namespace Kavelor.Playtest;

/// <summary>
/// The benchmark's figures and their targets. The times of frames are medians. Beside the headless updates stands the physics
/// library's own step in the same frames: the floor under them, since a faster solver would move everyone differently; the rest
/// is the game's own. The library alone steps copies of the same bodies through the same steps with nothing of the game's between
/// them, which is as fast as any game on this library could step the crowd, and how that grows. Beside the drawn frames stands the processor time of the thread that steps and draws, which does not depend
/// on what else the machine runs: the software driver transforms every vertex on it, and only its pixels go to other cores.
/// </summary>
public sealed record BenchReport(
    double Update150Ms, double Solver150Ms, double Own150Ms, double Alone150Ms, double Update600Ms, double Solver600Ms, double Own600Ms,
    double Alone600Ms,
    int GarbageBytesPerFrame, int DrawCalls150, int DrawCalls600, double FrameMs, double? FrameCpuMs, double FloorMs,
    double? FloorCpuMs, double LevelChangeMs, int PeakMb)
{
    private int DrawCallGap => Math.Abs(DrawCalls600 - DrawCalls150);

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    public string ToTable() => string.Join(
        Environment.NewLine,
        "",
        Row("update150Ms", Update150Ms, "0.3 or less", Update150Ms <= 0.3),
        Row("  solver150Ms", Solver150Ms, "the physics library's own step", null),
        Row("  own150Ms", Own150Ms, "the game's own part", null),
        Row("  alone150Ms", Alone150Ms, "the library alone on copies of the same bodies", null),
        Row("update600Ms", Update600Ms, $"at most 4 x update150Ms (is {Update600Ms / Update150Ms:0.0} x)", Update600Ms <= 4 * Update150Ms),
        Row("  solver600Ms", Solver600Ms, $"the library's own step (is {Solver600Ms / Solver150Ms:0.0} x solver150Ms)", null),
        Row("  own600Ms", Own600Ms, $"the game's own part (is {Own600Ms / Own150Ms:0.0} x own150Ms)", null),
        Row("  alone600Ms", Alone600Ms, $"the library alone (is {Alone600Ms / Alone150Ms:0.0} x alone150Ms)", null),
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
        "");

    /// <summary>A figure that this system may not give.</summary>
    private static string Row(string name, double? value, string target) => value is { } known ? Row(name, known, target, null) : $"{name,-22}{"-",9}";

    private static string Row(string name, double value, string target, bool? isMet) =>
        $"{name,-22}{value,9}   {target,-50}{isMet switch { true => "met", false => "MISSED", null => "" }}".TrimEnd();
}
