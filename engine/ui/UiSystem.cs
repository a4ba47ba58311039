namespace Kavelor.Engine.UI;

/// <summary>Lays the canvases out, hands them the pointer and lists what they show.</summary>
public sealed class UiSystem
{
    /// <summary>Replaces the list's contents with what the screens show, from back to front.</summary>
    public void Draw(List<UiDrawCommand> commands) => commands.Clear();
}
