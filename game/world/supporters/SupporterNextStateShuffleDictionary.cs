namespace Kavelor.Controllers;

/// <summary>For each state, the next stations that are still in its bag.</summary>
public sealed class SupporterNextStateShuffleDictionary : SerializedDictionary<SupporterStateType, List<SupporterStateType>>;
