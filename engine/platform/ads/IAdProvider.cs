namespace Kavelor.Engine;

/// <summary>An ad network. Every callback is raised on the frame loop's thread.</summary>
public interface IAdProvider
{
    event Action? Initialized;

    IFullScreenAds Rewarded { get; }
    IFullScreenAds Interstitial { get; }

    void Initialize(string accountKey);

    /// <summary>Prepares a banner at the bottom centre of the screen, hidden at first.</summary>
    void CreateBanner(string unitId, Color background);

    void SetBannerVisible(string unitId, bool isVisible);
}
