namespace Kavelor;

/// <summary>Queue buildings by the supporter state that their queue serves.</summary>
public sealed class StateBuildingDictionary : SerializedDictionary<SupporterStateType, List<BaseBuildingView>>;
