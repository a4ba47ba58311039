/*
 * Plain data without logic: a TutorialStageModel holds these in its Actions, and Name starts as an
 * empty list, not null.
 */
namespace Quarrix.Models;

/// <summary>One thing that a tutorial stage does.</summary>
public sealed class TutorialActionModel
{
    public string? ActionType { get; set; }
    public List<string> Name { get; set; } = [];
    public string? ParentName { get; set; }
    public string? MaskedDimName { get; set; }
    public bool CloseDelay { get; set; }
    public float CloseDelayTime { get; set; }
}
