/*
 * Shows the text whose term is "Info_" plus the message, and stays hidden on creation unless Show
 * has already set the flag.
 */
namespace Kavelor.View;

/// <summary>A line of explanation beside the quest box.</summary>
public sealed class QuestDetailInfoView : BaseView
{
    public required LocalizedText Title { get; init; }

    private bool _isWanted;

    public void Show(string message)
    {
        _isWanted = true;
        Node.SetActive(true);
        Title.Term = "Info_" + message;
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreated() => Node.SetActive(_isWanted);
}
