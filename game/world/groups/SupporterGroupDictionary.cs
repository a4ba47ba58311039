namespace Kavelor;

/// <summary>Waiting groups by the station that they wait for.</summary>
public sealed class SupporterGroupDictionary : SerializedDictionary<SupporterStateType, List<SupporterGroup>>;
