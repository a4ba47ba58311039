namespace Kavelor.Controllers;

/// <summary>Workers' bodies by their short codes.</summary>
public sealed class WorkerShortCodeDictionary : SerializedDictionary<string, WorkerView>;
