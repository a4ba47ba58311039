namespace Kavelor.Engine.UI;

/// <summary>
/// Marks the root of a screen or popup and names its close or back button, which the device's back key presses. Only the screen in
/// front answers: a <see cref="Modal"/> backdrop without this mark, or a mark without a button, takes the key and does nothing.
/// </summary>
public sealed class BackButton : Component
{
    public Button? Button { get; init; }

    internal void Press()
    {
        if (Button is { IsRunning: true } button)
            button.Click();
    }
}
