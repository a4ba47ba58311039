namespace Quarrix.Models;

/// <summary>One stage of a tutorial that is described as data.</summary>
public sealed class TutorialStageModel
{
    public int Index { get; set; }
    public string? StageName { get; set; }
    public string? Parent { get; set; }
    public List<TutorialActionModel> Actions { get; set; } = [];
}
