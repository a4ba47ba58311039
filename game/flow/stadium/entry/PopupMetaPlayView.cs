/*
 * Passes a press of play to the stadium controller, which enters the match, and hides after that
 * call or on close.
 */
namespace Kavelor.View;

/// <summary>Asks whether to start a match.</summary>
public sealed class PopupMetaPlayView : BaseView
{
    [Inject] private readonly StadiumController _stadiumController = null!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnPlayButtonClicked()
    {
        _stadiumController.EnterMetaGame();
        Hide();
    }

    public void OnCloseButtonClicked() => Hide();
}
