/*
 * Decides at each opening which of two buttons to offer. The free button lights the flare
 * directly, the other through the base class's ad and OnAdPaid; both paths meet in LightFlare,
 * which triggers the controller and then closes.
 */
namespace Kavelor.View;

/// <summary>Offers a flare: free the first time, then for an ad.</summary>
public sealed class PopupBuyFlare() : BaseAdOfferPopup("BuyFlare")
{
    public required Node FreeBuyButton { get; init; }
    public required Node WatchAdButton { get; init; }

    private FlareController _flareController = null!;

    public void Initialize(FlareController flareController)
    {
        // Stored before Open subscribes to the ad signal, because LightFlare uses it.
        _flareController = flareController;
        Open();
        var isFree = flareController.IsFirstTime();
        FreeBuyButton.SetActive(isFree);
        WatchAdButton.SetActive(!isFree);
    }

    public void OnFreeBuyButtonClicked() => LightFlare();

    public override void Hide()
    {
        base.Hide();
        FreeBuyButton.SetActive(false);
        WatchAdButton.SetActive(false);
    }

    protected override void OnAdPaid() => LightFlare();

    private void LightFlare()
    {
        _flareController.ActivatePull();
        Hide();
    }
}
