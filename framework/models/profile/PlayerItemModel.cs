/*
 * Represents one owned stack and converts it to and from its saved form. The stack stores only the
 * item's short code; the link to the catalogue entry is set separately after loading and is not
 * saved.
 */
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>A stack of one catalogue item that the player owns.</summary>
public sealed class PlayerItemModel : BaseModel, IProtoModel<ProtoCharacterItem>
{
    public long Quantity { get; set; } = 1;

    /// <summary>Unix seconds; 0 never expires.</summary>
    public long ExpireTime { get; set; }

    public bool Used { get; set; }
    public int State { get; set; }
    public int Level { get; set; } = 1;
    /// <summary>
    /// Lives in memory only: neither Read nor Write touches it.
    /// </summary>
    public int SeqNum { get; set; }
    public string ItemShortCode { get; set; } = "";

    /// <summary>Linked at start-up; none when the catalogue no longer has the item.</summary>
    public ItemModel? Base { get; set; }

    public List<ItemEffectLog> EffectLogs { get; } = [];

    /// <summary>
    /// The stack's own id, not the item's short code, so two stacks of one item can be told apart.
    /// </summary>
    public string GetId() => Id;

    public void Read(ProtoCharacterItem message)
    {
        Id = message.Id;
        ItemShortCode = message.ItemShortCode;
        Quantity = message.Quantity;
        ExpireTime = message.ExpireTime;
        Used = message.Used;
        State = message.State;
        Level = message.Level;
        // Appends without clearing, so read into a new model, as ProtoModels does; a second Read
        // would double the effects.
        EffectLogs.AddRange(ProtoModels.ReadAll<ProtoCharacterItemEffect, ItemEffectLog>(message.Effects));
    }

    public ProtoCharacterItem Write() => new()
    {
        Id = Id,
        ItemShortCode = ItemShortCode,
        Quantity = Quantity,
        ExpireTime = ExpireTime,
        Used = Used,
        State = State,
        Level = Level,
        Effects = { EffectLogs.Select(log => log.Write()) },
    };
}
