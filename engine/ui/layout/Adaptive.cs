namespace Kavelor.Engine.UI;

/// <summary>Rearranges part of a screen for the window's shape: before it is first shown, and whenever the shape changes.</summary>
public sealed class Adaptive : Component
{
    private bool? _arrangedTall;

    /// <summary>Told whether the window is taller than wide.</summary>
    public required Action<bool> Arrange { get; init; }

    protected override void OnEnabled()
    {
        Runtime.Ui.Resized += Adapt;
        Adapt();
    }

    protected override void OnDisabled() => Runtime.Ui.Resized -= Adapt;

    private void Adapt()
    {
        if (_arrangedTall == Canvas.IsTall)
            return;
        _arrangedTall = Canvas.IsTall;
        Arrange(Canvas.IsTall);
    }
}
