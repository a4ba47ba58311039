namespace Kavelor.Content;

/// <summary>What tells one ticket building from another.</summary>
internal sealed record CounterKind(
    SupporterStateType Station,
    Mesh Mesh,
    Vector2 Size,
    Sprite Icon,
    float ServingSeconds,
    Func<BuildingParts, TicketQueue, OutputResourceArea, BaseTicketQueueBuildingView> Create,
    Color? Tint = null);
