namespace Kavelor.Buildings;

/// <summary>A building with a queue of any kind.</summary>
public interface IQueueBuilding
{
    BaseQueue Queue { get; }
}
