/*
 * Turns a stadium's catalogue message into separate step lists for light, tribune and ground, once
 * the base class has unpacked it.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A stadium's upgrade steps.</summary>
[QuarrixAttrType(typeof(ProtoItemLevelDataStadium))]
public sealed class StadiumLevelData : Payload<ProtoItemLevelDataStadium>
{
    public List<StadiumProperty> Light { get; set; } = [];
    public List<StadiumProperty> Tribune { get; set; } = [];
    public List<StadiumProperty> Ground { get; set; } = [];

    /// <summary>
    /// Replaces the three lists as a whole; until then they are empty, not null.
    /// </summary>
    protected override void Read(ProtoItemLevelDataStadium message)
    {
        Light = ProtoModels.ReadAll<ProtoStadiumProperty, StadiumProperty>(message.Light);
        Tribune = ProtoModels.ReadAll<ProtoStadiumProperty, StadiumProperty>(message.Tribune);
        Ground = ProtoModels.ReadAll<ProtoStadiumProperty, StadiumProperty>(message.Ground);
    }
}
