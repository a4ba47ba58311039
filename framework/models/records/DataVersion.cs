namespace Quarrix.Models;

/// <summary>A piece of data with the version of its format.</summary>
public sealed class DataVersion
{
    public string Data { get; set; } = "";
    public int Ver { get; set; } = 1;
}
