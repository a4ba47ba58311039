namespace Kavelor.Buildings;

/// <summary>A building with a line that earns nothing.</summary>
public abstract class BaseSimpleQueueBuildingView : BaseQueueBuildingView<SimpleQueue>;
