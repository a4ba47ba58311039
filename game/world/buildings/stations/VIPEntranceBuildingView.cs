namespace Kavelor.Buildings;

/// <summary>The only stop of the guests who come by car or helicopter.</summary>
public sealed class VIPEntranceBuildingView : BaseTicketQueueBuildingView;
