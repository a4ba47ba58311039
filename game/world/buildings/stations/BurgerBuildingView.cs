/*
 * Earns tickets from its queue and gets the camera's focus when built.
 */
namespace Kavelor.Buildings;

/// <summary>The burger counter.</summary>
public sealed class BurgerBuildingView : BaseTicketQueueBuildingView
{
    protected override bool FocusesOnCompletion => true;
}
