using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>One level of a worker's speed or work rate.</summary>
public sealed class WorkerProperty : UpgradeStep, IProtoModel<ProtoWorkerProperty>
{
    public void Read(ProtoWorkerProperty message) => Read(message.Value, message.Cost);

    public ProtoWorkerProperty Write() => new();
}
