namespace Kavelor.Content;

/// <summary>What tells one ticket building from another.</summary>
internal sealed record CounterKind(
    SupporterStateType Station,
    Mesh Mesh,
    Vector2 Size,
    Sprite Icon,
    Color Color,
    float ServingSeconds,
    Func<BuildingParts, TicketQueue, OutputResourceArea, BaseTicketQueueBuildingView> Create,
    Color? Tint = null)
{
    /// <summary>Supporters walk into an entrance and are gone.</summary>
    public bool IsWalkedInto => Station == SupporterStateType.VIP || Station.HasFlag(SupporterStateType.MATCH_TICKET);

    public Flooring FlooringIn(Theme theme) => Station == SupporterStateType.BEER ? Flooring.Decking(theme) : Flooring.Tiled(theme, Color);
}
