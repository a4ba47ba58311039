namespace Quarrix.Models;

/// <summary>A tutorial step that lingers on a target.</summary>
public sealed class FocusAttr : TutorialAttr
{
    private const float LINGER_SECONDS = 2;

    public string? Target { get; set; }
    public int Duration { get; set; }

    public override async Task Run() => await Wait.Seconds(LINGER_SECONDS);
}
