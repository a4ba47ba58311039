namespace Kavelor.View;

/// <summary>
/// A short celebration, during which the save moves on to the next level without the scene being rebuilt. After the last level there
/// is none, and the save stays where it is.
/// </summary>
public sealed class LevelCompleteView : BaseView
{
    private const float POP_SECONDS = 0.5f;

    public required Node Text1 { get; init; }
    public required Node Text2 { get; init; }
    public required Node Confetti { get; init; }
    public required Button Button { get; init; }

    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly LoadingScreenView _loadingScreenView = null!;

    private Action? _callBack;

    public void Show(Action? callback)
    {
        _callBack = callback;
        Node.SetActive(true);
        Text1.LocalScale = Text2.LocalScale = Vector3.UnitZ;
        new Sequence(Node).Append(Text1.ScaleTo(1, POP_SECONDS)).Append(Text2.ScaleTo(1, POP_SECONDS)).Ease(Ease.OutBounce).Unscaled();
        _levelController.Reset();
        Confetti.SetActive(true);
    }

    public void NextLevel()
    {
        _loadingScreenView.DisableSlider();
        _callBack?.Invoke();
        Confetti.SetActive(false);
        Button.Interactable = true;
        Node.SetActive(false);
    }
}
