namespace Kavelor.Controllers;

/// <summary>A shop: cashiers whose customers go on to a stand.</summary>
public sealed class ShopAreaController : BaseAreaController
{
    public required IReadOnlyList<StandBuildingView> Stands { get; init; }

    protected override IReadOnlyList<BaseInteractionBuildingView> Seating => Stands;
    protected override string TimerName => "ShopArea.SupporterReachedFirstQueue";
}
