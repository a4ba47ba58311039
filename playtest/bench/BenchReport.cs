using System.Text.Json;

namespace Kavelor.Playtest;

/// <summary>The benchmark's figures and their targets. The times of frames are medians.</summary>
public sealed record BenchReport(
    double Update150Ms, double Update600Ms, int GarbageBytesPerFrame, int DrawCalls150, int DrawCalls600,
    double FrameMs, double FloorMs, double LevelChangeMs, int PeakMb)
{
    private int DrawCallGap => Math.Abs(DrawCalls600 - DrawCalls150);

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    public string ToTable() => string.Join(
        Environment.NewLine,
        "",
        Row("update150Ms", Update150Ms, "0.5 or less", Update150Ms <= 0.5),
        Row("update600Ms", Update600Ms, $"at most 4.5 x update150Ms (is {Update600Ms / Update150Ms:0.0} x)", Update600Ms <= 4.5 * Update150Ms),
        Row("garbageBytesPerFrame", GarbageBytesPerFrame, "1024 or less", GarbageBytesPerFrame <= 1024),
        Row("drawCalls150", DrawCalls150, "150 or less", DrawCalls150 <= 150),
        Row("drawCalls600", DrawCalls600, "150 or less, within 10 of drawCalls150", DrawCalls600 <= 150 && DrawCallGap <= 10),
        Row("frameMs", FrameMs, $"at most 3 x floorMs (is {FrameMs / FloorMs:0.0} x)", FrameMs <= 3 * FloorMs),
        Row("  frames a second", Math.Round(1000 / FrameMs, 1), "aim for 30", 1000 / FrameMs >= 30),
        Row("floorMs", FloorMs, "", null),
        Row("levelChangeMs", LevelChangeMs, "250 or less", LevelChangeMs <= 250),
        Row("peakMb", PeakMb, "400 or less", PeakMb <= 400),
        "");

    private static string Row(string name, double value, string target, bool? isMet) =>
        $"{name,-22}{value,9}   {target,-42}{isMet switch { true => "met", false => "MISSED", null => "" }}".TrimEnd();
}
