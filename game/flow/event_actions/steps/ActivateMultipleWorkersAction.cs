using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Shows or hides workers.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateWorkers))]
public sealed class ActivateMultipleWorkersAction : InstantAction<ProtoEActionActivateWorkers>
{
    public List<ActivateWorkerAction> Workers { get; set; } = [];

    protected override void Read(ProtoEActionActivateWorkers message) =>
        Workers = [.. message.Workers.Select(entry => new ActivateWorkerAction(entry.Worker, entry.State))];

    protected override void Apply(KvlGameGameContext game)
    {
        foreach (var (shortCode, state) in Workers)
        {
            var worker = game.WorkerController.GetByShortCode(shortCode);
            if (state is 0 or 1)
                worker.SetEnable(state == 1);
        }
    }
}
