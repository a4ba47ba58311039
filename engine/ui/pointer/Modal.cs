namespace Kavelor.Engine.UI;

/// <summary>Marks a screen that covers the game. No finger could reach a joystick behind it, so the steering keys do not either.</summary>
public sealed class Modal : Component
{
    protected override void OnEnabled() => Runtime.Ui.ModalCount++;

    protected override void OnDisabled() => Runtime.Ui.ModalCount--;
}
