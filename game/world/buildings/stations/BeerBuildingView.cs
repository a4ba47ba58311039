namespace Kavelor.Buildings;

public sealed class BeerBuildingView : BaseTicketQueueBuildingView
{
    protected override bool FocusesOnCompletion => true;
}
