namespace Kavelor.Controllers;

/// <summary>Supporters by the state value under which they are counted.</summary>
public sealed class SupporterDictionary : SerializedDictionary<SupporterStateType, List<Supporter>>;
