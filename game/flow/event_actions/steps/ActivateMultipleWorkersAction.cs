/*
 * Switches workers on or off from a list of entries in the catalogue message. The base class keeps
 * what ReadEntries yields and passes each entry to Activate, which looks the worker up by short
 * code.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Shows or hides workers.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateWorkers))]
public sealed class ActivateMultipleWorkersAction : ActivateMultipleAction<ProtoEActionActivateWorkers, ActivateWorkerAction>
{
    public List<ActivateWorkerAction> Workers => Entries;

    protected override IEnumerable<ActivateWorkerAction> ReadEntries(ProtoEActionActivateWorkers message) =>
        message.Workers.Select(entry => new ActivateWorkerAction(entry.Worker, entry.State));

    protected override void Activate(KvlGameGameContext game, ActivateWorkerAction entry)
    {
        var worker = game.WorkerController.GetByShortCode(entry.Worker);
        // A state of 2, for example, calls nothing on the worker.
        if (entry.State is 0 or 1)
            worker.SetEnable(entry.State == 1);
    }
}
