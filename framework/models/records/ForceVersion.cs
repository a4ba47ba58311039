namespace Quarrix.Models;

/// <summary>The configuration entry "ForceVersion": the oldest build that may still start.</summary>
public sealed class ForceVersion
{
    public int Android { get; set; } = 1;
    public int IOS { get; set; } = 1;
    public int Reset { get; set; } = 1;
}
