namespace Quarrix.Models;

/// <summary>A place in a level where a new part appears at some stage.</summary>
public sealed class LevelPlaceholderModel
{
    public int Id { get; set; }
    public string ParentName { get; set; } = "";
    public int Value { get; set; }
    public int Stage { get; set; }
    public string NewPartName { get; set; } = "";
    public string TooltipPosition { get; set; } = "";
}
