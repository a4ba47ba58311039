namespace Kavelor.View;

/// <summary>How many of the player's followers want one station. It is hidden while there are none.</summary>
public sealed class SupporterIndicatorRowView : BaseView
{
    /// <summary>The flags that a supporter must carry to count here.</summary>
    public required SupporterStateType State { get; init; }

    public required Label CounterText { get; init; }

    public int Counter { get; private set; }

    public void Initialize() => Show(0);

    public void IncCounter() => Show(Counter + 1);

    public void DecCounter() => Show(Math.Max(0, Counter - 1));

    private void Show(int counter)
    {
        Counter = counter;
        CounterText.SetText(counter);
        Node.SetActive(counter > 0);
    }
}
