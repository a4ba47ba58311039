namespace Kavelor.View;

/// <summary>Lets the player take a ticket pile as it is, or doubled for an ad.</summary>
public sealed class PopupEarnCurrency() : BaseAdOfferPopup("WatchDoubleCurrency")
{
    private const int EARN_MULTIPLIER = 2;

    private OutputResourceArea _outputResourceArea = null!;

    public void Initialize(OutputResourceArea outputResourceArea)
    {
        _outputResourceArea = outputResourceArea;
        Open();
    }

    public void OnTakeButtonClicked()
    {
        _outputResourceArea.PlayAnimateTicket();
        Hide();
    }

    protected override void OnAdPaid()
    {
        _outputResourceArea.CreateAndAdd(_outputResourceArea.TicketSize * (EARN_MULTIPLIER - 1), fireEarnedEvent: true);
        OnTakeButtonClicked();
    }
}
