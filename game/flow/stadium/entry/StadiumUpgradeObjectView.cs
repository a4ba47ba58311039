namespace Kavelor.View;

/// <summary>The spot that opens the stadium's upgrades. The HUD's button for them comes and goes with it.</summary>
public sealed class StadiumUpgradeObjectView() : StadiumSpotView(nameof(KvrEvents.StadiumUpgraded))
{
    [Inject] private readonly MainCanvasView _mainCanvasView = null!;

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        _mainCanvasView.SetActiveUpgradeStadiumButton(isActive);
    }
}
