namespace Kavelor.View;

/// <summary>A button whose label the game writes, such as a price.</summary>
public sealed class QrmButton : Button
{
    public required Label Text { get; init; }

    public void SetText(string message) => Text.Text = message;
}
