using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>An item's payload at one level.</summary>
public sealed class ItemLevelData(ProtoItemLevelData message)
{
    public int Level { get; } = message.Level;
    public IAnyData? Data { get; } = message.Data is null ? null : ProtoUtil.FromAny<IAnyData>(message.Data);
}
