using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>The upgrade steps that valets and cleaners have in common.</summary>
public abstract class WorkerLevelData : IAnyData
{
    /// <summary>Units per second.</summary>
    public List<WorkerProperty> Speed { get; set; } = [];

    /// <summary>Jobs done before the worker falls asleep.</summary>
    public List<WorkerProperty> WorkRate { get; set; } = [];

    public abstract void Read(Any any);

    public abstract Any Write();

    protected void ReadSteps(IEnumerable<ProtoWorkerProperty> speed, IEnumerable<ProtoWorkerProperty> workRate)
    {
        Speed = ProtoModels.ReadAll<ProtoWorkerProperty, WorkerProperty>(speed);
        WorkRate = ProtoModels.ReadAll<ProtoWorkerProperty, WorkerProperty>(workRate);
    }
}
