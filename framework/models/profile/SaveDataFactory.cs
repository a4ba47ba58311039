namespace Quarrix.Models;

/// <summary>Makes the game's save data for a new profile. The game binds it, as the framework does not know that class.</summary>
public sealed record SaveDataFactory(Func<IAnyData> Create);
