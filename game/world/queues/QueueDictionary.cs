namespace Kavelor.Controllers;

/// <summary>Queues by the station that they serve.</summary>
public sealed class QueueDictionary : SerializedDictionary<SupporterStateType, List<BaseQueue>>;
