namespace Kavelor.Buildings;

public sealed class BurgerBuildingView : BaseTicketQueueBuildingView
{
    protected override bool FocusesOnCompletion => true;
}
