namespace Kavelor.View;

/// <summary>The canvas of the stadium, shown in place of the HUD's in-game panel.</summary>
public sealed class MetaCanvasView : BaseView
{
    public required TutorialPointer TutorialPointer { get; init; }

    public void ShowPointerClicker(string target, string maskType, Action? onClick)
    {
        TutorialPointer.Node.SetActive(true);
        TutorialPointer.Run(target, maskType, onClick);
    }

    public void HidePointerClicker() => TutorialPointer.Node.SetActive(false);
}
