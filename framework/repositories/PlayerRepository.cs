using Vesk.Net.Protobuf;

namespace Quarrix.Repositories;

/// <summary>The save file.</summary>
public sealed class PlayerRepository : SingleRepository<ProtoCharacter, PlayerModel>;
