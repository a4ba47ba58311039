/*
 * Turns a character's catalogue message into four lists of upgrade steps, one for each attribute;
 * the base class unpacks the message and hands it to Read.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A player character's upgrade steps.</summary>
[QuarrixAttrType(typeof(ProtoItemLevelDataCharacter))]
public sealed class CharacterLevelData : Payload<ProtoItemLevelDataCharacter>
{
    public List<CharacterProperty> Speed { get; set; } = [];
    public List<CharacterProperty> Radius { get; set; } = [];
    public List<CharacterProperty> FightStartTime { get; set; } = [];
    public List<CharacterProperty> Capacity { get; set; } = [];

    /// <summary>
    /// Assigns all four lists anew, so a second read does not add to the first. The inherited Write
    /// packs an empty message.
    /// </summary>
    protected override void Read(ProtoItemLevelDataCharacter message)
    {
        Speed = ProtoModels.ReadAll<ProtoCharacterProperty, CharacterProperty>(message.Speed);
        Radius = ProtoModels.ReadAll<ProtoCharacterProperty, CharacterProperty>(message.Radius);
        FightStartTime = ProtoModels.ReadAll<ProtoCharacterProperty, CharacterProperty>(message.FightStartTime);
        Capacity = ProtoModels.ReadAll<ProtoCharacterProperty, CharacterProperty>(message.Capacity);
    }
}
