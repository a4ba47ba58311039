/*
 * Runs as a ticket-earning queue that the camera shows on completion.
 */
namespace Kavelor.Buildings;

/// <summary>The beer counter.</summary>
public sealed class BeerBuildingView : BaseTicketQueueBuildingView
{
    protected override bool FocusesOnCompletion => true;
}
