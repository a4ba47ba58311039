namespace Kavelor.Controllers;

/// <summary>A food court: counters whose customers go on to a table.</summary>
public sealed class AreaController : BaseAreaController
{
    public required IReadOnlyList<TableBuildingView> Tables { get; init; }

    protected override IReadOnlyList<BaseInteractionBuildingView> Seating => Tables;
    protected override string TimerName => "Area.SupporterReachedFirstQueue";
}
