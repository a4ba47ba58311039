/*
 * Plays ads that need no network on the card that the provider holds. Load waits briefly and then
 * marks a unit as ready; Show uses up that mark and starts Play, which runs the countdown and
 * raises the closing callbacks. The provider's IsShowing flag is shared with the other kind of ad,
 * so one ad at a time holds the card.
 */
namespace Kavelor.Engine;

/// <summary>One kind of house ad. It runs on real time, because the game stands still under it.</summary>
internal sealed class HouseAds(HouseAdProvider provider, float seconds, bool isRewarded) : IFullScreenAds
{
    private const float LOAD_SECONDS = 0.25f;
    private const string NETWORK = "house";

    private readonly HashSet<string> _loadedUnits = [];

    public event Action<AdInfo>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdInfo, string>? DisplayFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? RevenuePaid;
    public event Action<AdInfo>? Hidden;

    public void Load(string unitId) => FinishLoading(unitId).Forget();

    public bool IsReady(string unitId) => !provider.IsShowing && _loadedUnits.Contains(unitId);

    public void Show(string unitId, string? placement = null)
    {
        if (IsReady(unitId))
            Play(InfoOf(unitId)).Forget();
        else
            DisplayFailed?.Invoke(InfoOf(unitId), "No ad is ready.");
    }

    private static AdInfo InfoOf(string unitId) => new(unitId, NETWORK, Revenue: 0);

    private async Task FinishLoading(string unitId)
    {
        await Wait.Seconds(LOAD_SECONDS).Unscaled();
        if (unitId.Length == 0)
        {
            LoadFailed?.Invoke("No ad unit is set.");
            return;
        }

        // Whoever hears of the load asks at once whether the ad is ready.
        await Wait.Until(() => !provider.IsShowing);
        _loadedUnits.Add(unitId);
        Loaded?.Invoke(InfoOf(unitId));
    }

    private async Task Play(AdInfo ad)
    {
        var card = provider.Card;
        var isClosed = false;
        // Everything up to the first wait runs inside Show, so a second Show right after it finds
        // IsShowing set and ends in DisplayFailed. The unit is spent here and must be loaded
        // again.
        _loadedUnits.Remove(ad.UnitId);
        provider.IsShowing = true;
        card.CloseRequested += Close;
        card.Clicked += Click;
        card.Show(isRewarded);
        Raise(Displayed);

        var endsAt = Time.UnscaledNow + seconds;
        await Wait.Until(() =>
        {
            var left = (float)Math.Max(0, endsAt - Time.UnscaledNow);
            // Rounded up, so that 0 appears only at the end: with 1.8 of 5 seconds left the card
            // shows 2, at progress 0.64.
            card.SetCountdown((int)MathF.Ceiling(left), 1 - left / seconds);
            return isClosed || left == 0;
        });

        card.CloseRequested -= Close;
        card.Clicked -= Click;
        card.Hide();
        // Cleared before the closing callbacks, so that a listener can show another loaded unit at
        // once.
        provider.IsShowing = false;
        Raise(RevenuePaid);
        if (isRewarded && !isClosed)
            Raise(RewardReceived);
        Raise(Hidden);

        void Close() => isClosed = true;
        void Click() => Raise(Clicked);

        // A listener that fails must not keep the game from hearing that the ad has gone.
        void Raise(Action<AdInfo>? callback) => Runtime.Current.Guard(() => callback?.Invoke(ad));
    }
}
