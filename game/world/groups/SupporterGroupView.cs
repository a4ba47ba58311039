namespace Kavelor;

/// <summary>The label over a waiting group that has no room left.</summary>
public sealed class SupporterGroupView : BaseView
{
    public required WorldText UiText { get; init; }

    public void UpdateUI(int current, int max)
    {
        UiText.Node.SetActive(current >= max);
        UiText.Text = "FULL";
    }
}
