using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>One level of an attribute of a player character.</summary>
public sealed class CharacterProperty : UpgradeStep, IProtoModel<ProtoCharacterProperty>
{
    public void Read(ProtoCharacterProperty message) => Read(message.Value, message.Cost);

    public ProtoCharacterProperty Write() => new();
}
