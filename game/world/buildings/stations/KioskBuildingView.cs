namespace Kavelor.Buildings;

/// <summary>The ticket kiosk: the first stop of those who come by bus or metro.</summary>
public sealed class KioskBuildingView : BaseTicketQueueBuildingView;
