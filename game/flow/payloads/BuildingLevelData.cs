using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A building's price and size.</summary>
[QuarrixAttrType(typeof(ProtoItemLevelDataBuilding))]
public sealed class BuildingLevelData : Payload<ProtoItemLevelDataBuilding>
{
    public Currency Cost { get; set; } = new();
    public int Speed { get; set; }

    /// <summary>The places in its queue or, for the metro and the parking, the supporters that one arrival brings.</summary>
    public int Capacity { get; set; }

    protected override void Read(ProtoItemLevelDataBuilding message)
    {
        Cost = Currency.Required(message.Cost, "A building's cost");
        Speed = message.Speed;
        Capacity = message.Capacity;
    }
}
