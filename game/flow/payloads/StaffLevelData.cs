/*
 * Unpacks a cleaner's own message type and leaves both step lists to the base class's ReadSteps;
 * Write packs an empty message.
 */
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>A cleaner's upgrade steps.</summary>
[QuarrixAttrType(typeof(ProtoItemLevelDataWorkerStaff))]
public sealed class StaffLevelData : WorkerLevelData
{
    public override void Read(Any any)
    {
        var message = any.Unpack<ProtoItemLevelDataWorkerStaff>();
        ReadSteps(message.Speed, message.WorkRate);
    }

    public override Any Write() => Any.Pack(new ProtoItemLevelDataWorkerStaff());
}
