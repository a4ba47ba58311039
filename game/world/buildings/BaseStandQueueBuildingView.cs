namespace Kavelor.Buildings;

/// <summary>A building with seats.</summary>
public abstract class BaseStandQueueBuildingView : BaseQueueBuildingView<StandQueue>;
