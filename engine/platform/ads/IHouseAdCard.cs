namespace Kavelor.Engine;

/// <summary>The look of the game's own ads. It covers everything, takes all input and works at time scale 0.</summary>
public interface IHouseAdCard
{
    /// <summary>The player pressed the close button, which is there from the first moment.</summary>
    event Action? CloseRequested;

    /// <summary>The player pressed the card's picture.</summary>
    event Action? Clicked;

    /// <summary>A rewarded card says that closing it early forfeits the reward.</summary>
    void Show(bool isRewarded);

    /// <summary>Called in every frame while the card is up; <paramref name="progress"/> runs from 0 to 1.</summary>
    void SetCountdown(int secondsLeft, float progress);

    void Hide();

    /// <summary>Shows or hides a strip at the bottom centre of the screen.</summary>
    void SetBanner(bool isVisible, Color background);
}
