namespace Kavelor.View;

/// <summary>
/// Makes the button on its node show a rewarded ad under a key, and calls back when that key's ad has paid.
/// It may be initialised any number of times, and stops listening by itself when it is destroyed.
/// </summary>
public sealed class RewardedAdsButton : BaseView
{
    private const string LOADING_TEXT = "Loading";

    public required Label AdsButtonText { get; init; }

    [Inject] private readonly AdUnitController _adUnitController = null!;

    private string _key = "";
    private Action? _onRewardedAdCompleted;

    // Set only while the label shows the loading text in its place.
    private string? _defaultText;

    private Button AdsButton => Node.Require<Button>();

    public void Initialize(string key, Action? onCompleted)
    {
        (_key, _onRewardedAdCompleted) = (key, onCompleted);
        RemoveAllListeners();
        AdsButton.Clicked += OnClicked;
        SignalBus.Subscribe<CoreEvents.RewardedAdLoaded>(OnRewardedAdLoaded);
        SignalBus.Subscribe<CoreEvents.RewardedAdCompleted>(OnRewardedAdCompleted);

        RestoreLabel();
        var isReady = _adUnitController.IsRewardedReady();
        SetInteractable(isReady);
        if (!isReady)
            (_defaultText, AdsButtonText.Text) = (AdsButtonText.Text, LOADING_TEXT);
    }

    public void SetKey(string key) => _key = key;

    public void SetInteractable(bool isInteractable) => AdsButton.Interactable = isInteractable;

    public void RemoveAllListeners() => AdsButton.Clicked -= OnClicked;

    public override void Dispose()
    {
        RestoreLabel();
        SignalBus.TryUnsubscribe<CoreEvents.RewardedAdLoaded>(OnRewardedAdLoaded);
        SignalBus.TryUnsubscribe<CoreEvents.RewardedAdCompleted>(OnRewardedAdCompleted);
    }

    private void OnClicked()
    {
        SetInteractable(false);
        _adUnitController.ShowRewardedAd(_key);
    }

    private void OnRewardedAdLoaded()
    {
        SetInteractable(true);
        RestoreLabel();
    }

    private void OnRewardedAdCompleted(CoreEvents.RewardedAdCompleted signal)
    {
        if (signal.ShortCode != _key)
            return;
        RestoreLabel();
        _onRewardedAdCompleted?.Invoke();
    }

    private void RestoreLabel()
    {
        // The owner may have written a new label over the loading text; that one stays.
        if (_defaultText is not null && AdsButtonText.Text == LOADING_TEXT)
            AdsButtonText.Text = _defaultText;
        _defaultText = null;
    }
}
