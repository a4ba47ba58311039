/*
 * Settable values without checks or behaviour, so a number such as DimAlpha is kept as given,
 * whatever its range.
 */
namespace Quarrix.Models;

/// <summary>The popup and the marker of a tutorial action.</summary>
public sealed class TutorialActionOptionModel
{
    public string? Id { get; set; }
    public string? Title { get; set; }
    public bool CloseButton { get; set; }
    public bool Backdrop { get; set; }
    public string? DimColor { get; set; }
    public float DimAlpha { get; set; }
    public string? PopupTemplate { get; set; }
    public string? PopupBody { get; set; }
    public string? Parent { get; set; }
    public string? OnShow { get; set; }
    public string? OnClose { get; set; }
    public bool RemoveMarkerForNextAction { get; set; }
    public string? MarkerPosition { get; set; }
    /// <summary>
    /// Both target lists start empty, so a reader can loop over them without a null check unless
    /// null was assigned.
    /// </summary>
    public List<string> LockTargets { get; set; } = [];
    public List<string> UnlockTargets { get; set; } = [];
}
