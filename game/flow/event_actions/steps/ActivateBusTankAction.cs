/*
 * Turns on the bus's limited tank through ChangeTankState. Apply and Restore differ only in the
 * second argument, so putting back a lost flag does not repeat the first run exactly.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Gives the bus a limited tank, and empties it.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateBusTank))]
public sealed class ActivateBusTankAction : InstantAction<ProtoEActionActivateBusTank>, IStoredStep
{
    public string StoreKey => BusController.LimitedTankPrefsKey;

    public void Restore(KvlGameGameContext game) => game.BusController.ChangeTankState(true, false);

    protected override void Apply(KvlGameGameContext game) => game.BusController.ChangeTankState(true, true);
}
