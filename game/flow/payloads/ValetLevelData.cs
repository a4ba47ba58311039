using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>A valet's upgrade steps, and how it picks its supporters.</summary>
[QuarrixAttrType(typeof(ProtoItemLevelDataWorkerValet))]
public sealed class ValetLevelData : WorkerLevelData
{
    /// <summary>The smallest waiting group that it takes from.</summary>
    public int SearchingGroupMinCapacity { get; set; }

    /// <summary>Supporters led at once.</summary>
    public int TakeCount { get; set; }

    public override void Read(Any any)
    {
        var message = any.Unpack<ProtoItemLevelDataWorkerValet>();
        SearchingGroupMinCapacity = message.SearchingGroupMinCapacity;
        TakeCount = message.TakeCount;
        ReadSteps(message.Speed, message.WorkRate);
    }

    public override Any Write() => Any.Pack(new ProtoItemLevelDataWorkerValet());
}
