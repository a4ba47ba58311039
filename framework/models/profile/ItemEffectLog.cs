/*
 * Records one applied effect inside a PlayerItemModel, which reads and writes it along with the
 * stack. The enums travel as plain integers and the value as a wrapped message.
 */
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>An effect that an owned item has applied.</summary>
public sealed class ItemEffectLog : IProtoModel<ProtoCharacterItemEffect>
{
    public EffectType EffectType { get; set; }
    public Operator Operator { get; set; }
    public string Key { get; set; } = "";

    /// <summary>Whatever <see cref="ProtoUtil.ToObject"/> yields.</summary>
    public object? Value { get; set; }

    public long Ttl { get; set; }
    public long ExpireTime { get; set; }

    /// <summary>
    /// An effect has no id of its own and is reached only through its item's list.
    /// </summary>
    public string GetId() => "";

    public void Read(ProtoCharacterItemEffect message)
    {
        // The cast does not check the range: an unknown 7 is kept as 7 and written back as 7.
        EffectType = (EffectType)message.EffectType;
        Operator = (Operator)message.Operator;
        Key = message.Key;
        Ttl = message.Ttl;
        ExpireTime = message.ExpireTime;
        Value = ProtoUtil.ToObject(message.Value);
    }

    /// <summary>
    /// Rewrap gets the value only when ToStructValue returns null for it.
    /// </summary>
    public ProtoCharacterItemEffect Write() => new()
    {
        Key = Key,
        EffectType = (int)EffectType,
        Operator = (int)Operator,
        Ttl = Ttl,
        ExpireTime = ExpireTime,
        Value = ProtoUtil.ToStructValue(Value) ?? ProtoUtil.Rewrap(Value),
    };
}
