/*
 * Shows the count in a dialog and holds the caller's action until OK is pressed.
 */
namespace Kavelor.View;

/// <summary>Tells how many runners made it in time.</summary>
public sealed class StadiumTimeExpiredView : BaseView
{
    public required Label DescriptionText { get; init; }

    private Action? _onHideAction;

    public void Show(int current, int total, Action? onHideAction)
    {
        DescriptionText.Text = $"{current}/{total}";
        _onHideAction = onHideAction;
        Node.SetActive(true);
    }

    public void OnOkButtonClicked()
    {
        // Hidden first, so that the action can show this view again.
        Node.SetActive(false);
        _onHideAction?.Invoke();
    }
}
