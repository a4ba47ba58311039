using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>One level of a stadium's light, tribune or ground.</summary>
public sealed class StadiumProperty : UpgradeStep, IProtoModel<ProtoStadiumProperty>
{
    public void Read(ProtoStadiumProperty message) => Read(message.Value, message.Cost);

    public ProtoStadiumProperty Write() => new();
}
