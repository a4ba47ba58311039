/*
 * Runs the house ad popup and a separate banner on behalf of an owner that keeps the time. Show
 * picks the poster and notes whether a reward is due, SetCountdown then words its text by that
 * note, and Hide puts the popup away. Presses are only passed on as events.
 */
namespace Kavelor.Content;

/// <summary>Shows the town's own posters in turn, with a countdown, where a phone would show an ad.</summary>
public sealed class HouseAdCard : Component, IHouseAdCard
{
    public required IReadOnlyList<Node> Posters { get; init; }
    public required PopupWidget Popup { get; init; }
    public required Slider Countdown { get; init; }
    public required Label CountdownText { get; init; }
    public required Node RewardNote { get; init; }
    public required Image Banner { get; init; }

    private int _timesShown;
    private bool _isRewarded;

    public event Action? CloseRequested;
    public event Action? Clicked;

    public void Show(bool isRewarded)
    {
        _isRewarded = isRewarded;
        // With three posters, successive calls show 0, 1, 2 and 0 again. An empty list skips the
        // loop, so the remainder is never taken by zero.
        for (var i = 0; i < Posters.Count; i++)
            Posters[i].SetActive(i == _timesShown % Posters.Count);
        _timesShown++;
        RewardNote.SetActive(isRewarded);
        Popup.Node.SetActive(true);
    }

    public void SetCountdown(int secondsLeft, float progress)
    {
        Countdown.Value = progress;
        CountdownText.SetText(_isRewarded ? "Your reward in " : "Back to the game in ", secondsLeft, "");
    }

    public void Hide() => Popup.Node.SetActive(false);

    public void SetBanner(bool isVisible, Color background)
    {
        Banner.Color = background;
        Banner.Node.SetActive(isVisible);
    }

    protected override void OnCreated()
    {
        // Closing is only a request: the popup stays up until the owner calls Hide.
        Popup.Close.OnClick(() => CloseRequested?.Invoke());
        foreach (var poster in Posters)
            poster.Require<Button>().OnClick(() => Clicked?.Invoke());
    }
}
