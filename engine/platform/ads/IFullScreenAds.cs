namespace Kavelor.Engine;

/// <summary>One kind of ad that covers the game: it is loaded, shown once, and then has to be loaded again.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;

    /// <summary>Carries the error's message.</summary>
    event Action<string>? LoadFailed;

    event Action<AdInfo, string>? DisplayFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo>? Clicked;

    /// <summary>Raised before <see cref="Hidden"/>, and only for a rewarded ad that was watched to its end.</summary>
    event Action<AdInfo>? RewardReceived;

    event Action<AdInfo>? RevenuePaid;
    event Action<AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string? placement = null);
}
